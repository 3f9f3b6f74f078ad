using static SDL.SDL3;

namespace Lumetra.Desktop;

/// <summary>A desktop's way to share: the words go to the clipboard, and the picture opens in whatever shows pictures.</summary>
public sealed class DesktopShareSheet : IShareSheet
{
    public bool TryOpen(string text, string picturePath)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"The clipboard refused the text: {SDL_GetError()}");

        var opened = SDL_OpenURL(FileLink(picturePath));
        if (!opened)
            Log.Warning($"The picture could not be opened: {SDL_GetError()}");
        return opened;
    }

    /// <summary>The address of a file, in which every part of the path stands as it is, "%" included.</summary>
    public static string FileLink(string path)
    {
        var parts = Path.GetFullPath(path).Split(Path.DirectorySeparatorChar);
        // A drive's colon stays, as in file:///C:/...
        var escaped = parts.Select((part, index) => index == 0 && part.EndsWith(':') ? part : Uri.EscapeDataString(part));
        var joined = string.Join('/', escaped);
        return "file://" + (joined.StartsWith('/') ? "" : "/") + joined;
    }
}
