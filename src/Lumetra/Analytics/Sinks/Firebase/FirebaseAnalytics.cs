/*
 * Converts an event into a name and a flat parameter array for Firebase. Send first gathers the
 * arguments by parameter name, then ConstructParameters adds them to a buffer, followed by the
 * event's data if its kind is selected and room is left. The two containers are reused from event
 * to event, so calls to Send must not overlap.
 */
using Corvane.GeneralAnalytics.Core;
using Corvane.GeneralAnalytics.Helpers;

namespace Corvane.GeneralAnalytics.Systems;

/// <summary>Sends each event under its name, with its arguments and data as a limited number of parameters.</summary>
public sealed class FirebaseAnalytics(IFirebaseSdk sdk) : AnalyticsBase
{
    /// <summary>The kinds whose data entries follow their arguments as parameters.</summary>
    public AnalyticEventTypes sendEventDataAsParameters;
    /// <summary>
    /// Shared by arguments and data: with 8 arguments and 5 data entries, the first 2 entries are
    /// sent and the third triggers the warning.
    /// </summary>
    public int maximumEventParameters = 10;
    public AnalyticEventNames eventNames = new();
    public AnalyticDefaultParameters parameterNames = new();

    private readonly List<Parameter> parameterBuffer = [];
    /// <summary>
    /// Ordered, so that arguments keep their sequence and the limit cuts from the end.
    /// </summary>
    private readonly OrderedDictionary<string, object?> additionalContainer = [];
    /// <summary>
    /// A local copy, since the sdk interface offers no way to read the switch back.
    /// </summary>
    private bool areAnalyticsActive = true;

    private bool IsBufferFull => parameterBuffer.Count >= maximumEventParameters;

    public override bool Enabled
    {
        get => areAnalyticsActive;
        set
        {
            areAnalyticsActive = value;
            sdk.SetAnalyticsCollectionEnabled(value);
        }
    }

    protected override EventResult Send(AnalyticsEvent raised)
    {
        additionalContainer.Clear();
        foreach (var argument in raised.Arguments)
        {
            // The event name is sent as the name itself, not as a parameter. If two arguments map
            // to one parameter name, the later value wins.
            if (argument.Meaning != Arg.EventName)
                additionalContainer[parameterNames.NameOf(argument.Meaning)] = argument.Value;
        }

        var name = raised.Has(Arg.EventName) ? raised.Text(Arg.EventName) : eventNames.NameOf(raised.Kind);
        sdk.LogEvent(name, ConstructParameters(raised.Kind, raised.Data, additionalContainer));
        return EventResult.Ok;
    }

    private Parameter[] ConstructParameters(
        AnalyticEventTypes _e, IDictionary<string, object>? _eventData, IDictionary<string, object?> _additional)
    {
        parameterBuffer.Clear();
        AddParameters(_e, _additional);
        // When the arguments alone fill the buffer, the data is left out without a warning.
        if (!IsBufferFull && _eventData is not null && sendEventDataAsParameters.Contains(_e))
            AddParameters(_e, _eventData!);
        // Copied into a new array because the next event clears the buffer.
        return [.. parameterBuffer];
    }

    private void AddParameters(AnalyticEventTypes kind, IDictionary<string, object?> entries)
    {
        foreach (var entry in entries)
        {
            if (IsBufferFull)
            {
                Log.Warning($"Reached the parameter limit of '{maximumEventParameters}' when raising the event '{kind}'", this);
                return;
            }

            parameterBuffer.Add(CreateParameter(entry));
        }
    }

    /// <summary>
    /// Whole numbers become long, except ulong, whose upper half does not fit and so goes to double
    /// with possible rounding. Everything else becomes text: true gives "True" and null gives
    /// "Null".
    /// </summary>
    private static Parameter CreateParameter(KeyValuePair<string, object?> _entry) => _entry.Value switch
    {
        float or double or decimal or ulong => new Parameter(_entry.Key, Convert.ToDouble(_entry.Value)),
        byte or sbyte or short or ushort or int or uint or long => new Parameter(_entry.Key, Convert.ToInt64(_entry.Value)),
        var other => new Parameter(_entry.Key, other?.ToString() ?? "Null"),
    };
}
