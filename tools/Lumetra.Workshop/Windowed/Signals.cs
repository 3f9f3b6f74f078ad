using System.Diagnostics;

namespace Lumetra.Workshop;

public static class Signals
{
    /// <summary>Sends a signal by its name, such as TERM.</summary>
    public static void Signal(this Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", "kill -s \"$0\" \"$1\"", name, $"{process.Id}"]);
        kill.WaitForExit();
    }
}
