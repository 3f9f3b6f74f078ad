namespace Corvane.GeneralAnalytics.Core;

/// <summary>One argument of an event: what it stands for, its declared type and its value.</summary>
public readonly record struct EventArgument(Arg Meaning, Type Type, object? Value);

internal static class EventArguments
{
    public static EventArgument Is<T>(this Arg meaning, T value) => new(meaning, typeof(T), value);
}
