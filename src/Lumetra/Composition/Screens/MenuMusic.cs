namespace Lumetra.Composition;

/// <summary>The music outside the levels.</summary>
public static class MenuMusic
{
    public const string Title = "Music_Splash_Lp";
    public const string Menus = "Music_Menu_Lp";

    /// <summary>What a menu does as it opens. Music that is already playing goes on unbroken.</summary>
    public static BasicPanel.AudioState Playing(string track = Menus) => new() { tracksToPlay = [track], categoriesToStop = ["Ambience"] };
}
