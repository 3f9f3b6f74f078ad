namespace Corvane.Diagnostics;

/// <summary>Writes each unhandled exception, with what the game was doing, to a file in the data directory. Nothing is uploaded.</summary>
public static class CrashReporter
{
    public const string FileName = "crash-reports.txt";

    private static readonly SortedDictionary<string, string> metadata = new(StringComparer.Ordinal);
    private static readonly HashSet<(Type, string?)> reported = [];

    public static IReadOnlyDictionary<string, string> Metadata => metadata;

    public static void Install()
    {
        // The scene may be built more than once in a run.
        Log.Written -= Report;
        Log.Written += Report;
    }

    /// <summary>Sets a line of every later report; no text removes it.</summary>
    public static void SetUserMetadata(string key, string? value)
    {
        if (value is null)
            metadata.Remove(key);
        else
            metadata[key] = value;
    }

    private static void Report(LogEntry entry)
    {
        // A fault that repeats every frame would push its own cause out of the file.
        if (entry.Fault is not { } fault || !reported.Add((fault.GetType(), fault.StackTrace)))
            return;

        var device = Device.Current;
        string[] lines =
        [
            $"=== {device.Clock.GetUtcNow():u} on {device.SystemDescription}",
            $"in: {entry.Context ?? "the host"}",
            .. metadata.Select(pair => $"{pair.Key}: {pair.Value}"),
            fault.ToString(),
            "",
        ];
        new CappedFile(device.DataPath(FileName)).AppendLine(string.Join('\n', lines));
    }
}
