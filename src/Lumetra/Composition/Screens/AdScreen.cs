/*
 * Builds two hidden pieces of interface: the window that plays house advertisements, and the
 * notice shown when there is none to play. Build makes the cards, countdown and progress bar,
 * hands them to a HouseAds object, and gives that to an AdManager together with the input blocker.
 * The cards come from Poster, which joins a slogan to a row of pens or icons. The buttons call
 * static methods of AdManager, so nothing here opens or closes a window itself.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The advertisements, which lie over everything: cards about this game's own pens and side games.</summary>
public static class AdScreen
{
    public static SceneObject Build(Pencil[] pens)
    {
        SceneObject[] cards =
        [
            Poster(LocIDs.Ad_Pens, Palette.Pink, Pens(pens, Rarity.Epic)),
            Poster(LocIDs.Ad_Minigames, Palette.Lilac, Emblems(Icons.Bucket, Icons.Palette, Icons.Pencil)),
            Poster(LocIDs.Ad_Pens, Palette.PaleMint, Pens(pens, Rarity.Rare)),
            Poster(LocIDs.Ad_Daily, Palette.PaleBlue, Emblems(Icons.Flag, Icons.Calendar, Icons.Trophy)),
        ];
        // Keep assigns progress and seconds while the window is being built, and an initialiser
        // runs from top to bottom, so window has to stay above the two members that use them.
        var sdk = new HouseAds
        {
            window = Sheet("Advertisement",
                Sheet("Cards", cards),
                Logo(300).Pin(Side.TopLeft, Margin, Margin),
                IconButton("CloseAd", Icons.Close, AdManager.CloseEarly).Pin(Side.TopRight, Margin, Margin),
                Column(10,
                    Text(LocIDs.Ad_StayForReward, TextSize.Small, 900),
                    Row(16,
                        ProgressBar(520, Palette.Sun).Keep(out Slider progress),
                        Card(64, 64, Palette.White, Text("", TextSize.Large).Keep(out Label seconds))))
                    .Pin(Side.Bottom, 0, 36)).Hidden(),
            cards = cards,
            countdownText = seconds,
            progress = progress,
        };
        // The sheet and AdManager must share this one object, or the manager would switch a
        // blocker that is not on screen.
        var blocker = Scrim(0).Named("Blocker").Hidden();
        return Sheet("Advertisements", blocker, sdk.window, sdk, new AdManager { sdk = sdk, inputBlocker = blocker })
            .AtDepth(UiDepth.Overlay);
    }

    /// <summary>The notice, among the popups and over them, that there is no advertisement to show.</summary>
    public static SceneObject Unavailable()
    {
        var notice = Sheet("AdUnavailable",
            Scrim(0.3f),
            Card(600, 380, Palette.Paper,
                Icon(Icons.Clip, 110).At(0, 104).Swaying(6),
                Paragraph(LocIDs.AdUnavailable, 520, 100, 34).At(0, -4),
                TextButton("OK", LocIDs.Confirm_Ok, AdManager.DismissUnavailable, Palette.Mint).At(0, -116)).PoppingIn());
        return notice.With(new WhileShown { changed = notice.SetActive }).Hidden();
    }

    private static SceneObject Poster(LocIDs slogan, Color color, SceneObject picture) =>
        Sheet("Card", Rays(color), picture.At(0, 70), Banner(slogan, Palette.Coral, 940, 104).At(0, -140).PoppingIn());

    /// <summary>
    /// Takes the first five pens of the rarity in array order; fewer give a shorter row, and none
    /// an empty one. Select also passes each pen's position, which becomes place.
    /// </summary>
    private static SceneObject Pens(Pencil[] pens, Rarity rarity) => Row(50, pens.Where(pen => pen.rarity == rarity).Take(5).Select(Pen));

    /// <summary>
    /// The place staggers the motion so that neighbours fall out of step: the first pen bobs at 0.9
    /// and the fifth at 0.9 + 0.12 * 4 = 1.38.
    /// </summary>
    private static SceneObject Pen(Pencil pen, int place) =>
        Box(120, 280, Picture(pen.spriteRenderer.Sprite, 119, 280).Tilted(-12).Bobbing(12, 0.9f + 0.12f * place)).PoppingIn(0.08f * place);

    /// <summary>
    /// The second icon is drawn at 250 in a box of 220, so it stands out from its neighbours at 180
    /// without changing the spacing of the row.
    /// </summary>
    private static SceneObject Emblems(params Sprite[] icons) => Row(50, icons.Select((icon, i) =>
        Box(220, 220, Icon(icon, i == 1 ? 250 : 180).Swaying(7, 1.2f + 0.2f * i)).PoppingIn(0.1f * i)));
}
