using System.Globalization;
using System.Runtime.CompilerServices;

namespace Corvane.GeneralAnalytics.Core;

/// <summary>A sink: turns the game's events into the calls of one analytics service.</summary>
/// <remarks>A sink overrides either the few event operations that its service knows, or <see cref="Send"/> to take them all.</remarks>
public abstract partial class AnalyticsBase
{
    [AnalyticEventTypes]
    public long activeEvents = (long)AnalyticEventTypes.AllEvents;

    /// <summary>The kinds of event that this sink sends on.</summary>
    public AnalyticEventTypes ActiveEvents
    {
        get => (AnalyticEventTypes)activeEvents;
        set => activeEvents = (long)value;
    }

    /// <summary>Whether the service is collecting.</summary>
    public abstract bool Enabled { get; set; }

    /// <summary>Readies the service. A sink that answers false gets no events.</summary>
    public virtual bool Start() => true;

    public virtual void Shutdown()
    {
    }

    public virtual void OnSessionSuspended(bool _suspended)
    {
    }

    public override string ToString() => GetType().Name;

    /// <summary>Receives each event within the mask whose own operation is not overridden.</summary>
    protected virtual EventResult Send(AnalyticsEvent raised) =>
        throw new NotImplementedException($"{GetType().Name} doesn't support {raised.Signature}");

    /// <summary>
    /// What a service that knows events only by name calls the nameless custom event: the text under "event" in its data, as
    /// GameAnalytics reads it, and otherwise the name of its kind.
    /// </summary>
    protected static string NameOfCustomEvent(IDictionary<string, object>? _eventData) =>
        Find("event", _eventData) is (true, string { Length: > 0 } name) ? name : "custom";

    protected bool SkipEventBasedOnFlags(AnalyticEventTypes _e) => !AreFlagsInMask(_e, activeEvents);

    protected static bool AreFlagsInMask(AnalyticEventTypes _e, long _mask) => ((long)_e & _mask) != 0;

    protected static T? GetConvertedValue<T>(string _key, IDictionary<string, object>? _lookup, T? _defaultValue = default)
    {
        TryGetConvertedValue(_key, _lookup, out var value, _defaultValue);
        return value;
    }

    protected static bool TryGetConvertedValue<T>(
        string _key, IDictionary<string, object>? _lookup, out T? _value, T? _defaultValue = default)
    {
        _value = _defaultValue;
        if (Find(_key, _lookup) is not (true, var entry))
            return false;

        try
        {
            _value = (T?)Convert.ChangeType(entry, typeof(T), CultureInfo.CurrentCulture);
            return true;
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            return false;
        }
    }

    /// <summary>Reads an entry that is a value of the enumeration or the name of one, in any letter case.</summary>
    protected static T GetEnum<T>(string _key, IDictionary<string, object>? _lookup, T _defaultValue = default)
        where T : struct, Enum => Find(_key, _lookup).Entry switch
        {
            T value => value,
            string name when Enum.TryParse(name, ignoreCase: true, out T parsed) => parsed,
            _ => _defaultValue,
        };

    private static (bool Found, object? Entry) Find(string? key, IDictionary<string, object>? lookup) =>
        key is not null && lookup is not null && lookup.TryGetValue(key, out var entry) ? (true, entry) : (false, null);

    private EventResult Raise(
        AnalyticEventTypes kind, IDictionary<string, object>? data, ReadOnlySpan<EventArgument> arguments,
        [CallerMemberName] string operation = "") =>
        SkipEventBasedOnFlags(kind) ? EventResult.Ok : Send(new AnalyticsEvent(operation, kind, [.. arguments], data));
}
