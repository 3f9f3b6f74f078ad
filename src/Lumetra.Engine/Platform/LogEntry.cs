namespace Lumetra.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One entry of the <see cref="Log"/>, with the object that it concerns and the exception behind it, if any.</summary>
public sealed record LogEntry(LogLevel Level, string Message, object? Context, Exception? Fault = null)
{
    public override string ToString() => $"{Level}: {Fault?.ToString() ?? Message}{(Context is null ? "" : $" [{Context}]")}";
}
