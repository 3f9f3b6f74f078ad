using System.ComponentModel;
using System.Diagnostics;

namespace Lumetra.Desktop;

internal static class Programs
{
    /// <summary>Runs a program quietly with its arguments as they are, and answers whether it exists and succeeded.</summary>
    public static bool Run(string[] command)
    {
        try
        {
            using var program = Process.Start(new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true
            })!;
            return program.WaitForExit(TimeSpan.FromSeconds(3)) && program.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
