/*
 * Wraps each message in a LogEntry and hands it to the handlers of Written, on the caller's thread
 * and before the call returns. With no handler attached, the entry is dropped.
 */
namespace Lumetra.Engine;

/// <summary>The game's log. The host decides where its entries go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message, object? context = null) => Written?.Invoke(new LogEntry(LogLevel.Info, message, context));

    public static void Warning(string message, object? context = null) => Written?.Invoke(new LogEntry(LogLevel.Warning, message, context));

    public static void Error(string message, object? context = null) => Written?.Invoke(new LogEntry(LogLevel.Error, message, context));

    /// <summary>
    /// The entry also carries the fault, so its ToString gives the exception's full text rather
    /// than the message.
    /// </summary>
    public static void Exception(Exception fault, object? context = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, fault.Message, context, fault));
}
