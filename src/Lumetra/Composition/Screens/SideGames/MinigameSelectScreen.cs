/*
 * Builds the page that leads to the two side games. Each Choice is a pressable card that switches
 * from this page to the game's own list, and a plain BasicPanel is enough because the cards carry
 * their own actions.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The choice of side games, a large card for each.</summary>
public static class MinigameSelectScreen
{
    public static SceneObject Build() =>
        Page(PanelID.MinigameSelect, Paper(),
            Title(LocIDs.Minigames),
            Choice("Draw in", LocIDs.DrawIn_Title, LocIDs.DrawIn_Blurb, "draw-in", Palette.Blue, PanelID.DrawInSelect)
                .At(-262, -36).Tilted(2).PoppingIn(0.05f),
            Choice("Colour in", LocIDs.ColourIn_Title, LocIDs.ColourIn_Blurb, "colour-in", Palette.Coral, PanelID.ColourItSelect)
                .At(262, -36).Tilted(-1.5f).PoppingIn(0.12f))
        .WithNav(settings: true)
        .WithCurrency()
        .WithoutStars()
        .With(new BasicPanel { audioOnEnable = MenuMusic.Playing() });

    /// <summary>
    /// The picture name completes a sprite path, so "draw-in" loads ui/minigame-draw-in. The switch
    /// names MinigameSelect as the screen being left, which ties these cards to this page.
    /// </summary>
    private static SceneObject Choice(string name, LocIDs title, LocIDs blurb, string picture, Color color, PanelID list) =>
        Pressable(name,
            Card(470, 480, Palette.White,
                Photo(Sprite.Load($"ui/minigame-{picture}"), 430, 290).Pin(Side.Top, 0, 20),
                Banner(title, color, 380, 86).At(0, -90),
                Paragraph(blurb, 420, 76).At(0, -186)),
            () => PanelManager.Instance.SwitchToScreen(PanelID.MinigameSelect, list));
}
