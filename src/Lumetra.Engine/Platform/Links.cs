namespace Lumetra.Engine;

/// <summary>Opens web pages in the player's browser.</summary>
public static class Links
{
    /// <summary>Only http and https links are opened: any other kind could start a program.</summary>
    public static bool CanOpen(string? link) => Parse(link) is not null;

    public static void Open(string? link)
    {
        if (Parse(link) is { } page)
            Device.Current.Browser(page);
        else
            Log.Warning($"'{link}' is not a web link and was not opened");
    }

    private static Uri? Parse(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
