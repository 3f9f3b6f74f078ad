namespace Lumetra;

/// <summary>A prefixed log for one part of the game. The shipped game keeps only its errors, and only those for the console.</summary>
public sealed class DebugLogging(DebugLogging.DebugTypes debugType, string? prefix)
{
    private readonly string? prefix = prefix is [.., not ' '] ? $"{prefix} " : prefix;

    public enum DebugTypes
    {
        None,
        Console,
        OnScreen,
    }

    public void Log(string message) { }

    public void LogWarning(string message) { }

    public void LogError(string message)
    {
        if (debugType == DebugTypes.Console)
            Engine.Log.Error(prefix + message);
    }
}
