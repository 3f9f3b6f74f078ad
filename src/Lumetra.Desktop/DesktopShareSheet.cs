using static SDL.SDL3;

namespace Lumetra.Desktop;

/// <summary>A desktop's way to share: the words go to the clipboard, and the picture opens in whatever shows pictures.</summary>
public sealed class DesktopShareSheet : IShareSheet
{
    public bool TryOpen(string text, string picturePath)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"The clipboard refused the text: {SDL_GetError()}");

        var opened = SDL_OpenURL(new Uri(Path.GetFullPath(picturePath)).AbsoluteUri);
        if (!opened)
            Log.Warning($"The picture could not be opened: {SDL_GetError()}");
        return opened;
    }
}
