/*
 * Forwards localisation's messages to the game's log at the matching level, together with their
 * context object; assertions are accepted and dropped, so a false condition leaves no trace.
 */
namespace Corvane.LocalisationOverrides;

/// <summary>Where localisation reports.</summary>
public static class Debug
{
    public static void LogInfo(string message, object? context = null) => Log.Info(message, context);

    public static void LogWarning(string message, object? context = null) => Log.Warning(message, context);

    public static void LogError(string message, object? context = null) => Log.Error(message, context);

    /// <summary>This game does not check localisation's assertions.</summary>
    public static void Assert(bool condition, string message, object? context = null)
    {
    }
}
