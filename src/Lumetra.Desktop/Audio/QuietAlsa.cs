using System.Runtime.InteropServices;

namespace Lumetra.Desktop;

/// <summary>
/// Keeps the Linux sound library's own complaints off the terminal. Without a sound card it writes a screenful while the audio device is
/// sought, and the game says in one line what they come to.
/// </summary>
internal static unsafe class QuietAlsa
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            _ = ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library passes more arguments for its format, which are of no interest here.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
