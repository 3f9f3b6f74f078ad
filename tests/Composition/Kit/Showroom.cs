/*
 * Builds a small interface from the kit's pieces and records what is pressed in it, so that tests
 * can tell a button's action from a mere tap. Launch hands the scene to a robot; Home leads to the
 * Levels and Books screens, and both return through Back. Buttons that do not change screens add
 * their name to Pressed, while the pager changes PageShown through its callbacks. Covers is filled
 * in while the scene is being built.
 */
using Lumetra.Composition;
using static Lumetra.Composition.Kit;

namespace Lumetra.Tests.Composition;

/// <summary>Three screens that between them use every piece of the kit, with no game behind them.</summary>
internal sealed class Showroom
{
    public List<string> Pressed { get; } = [];

    public int PageShown { get; private set; }

    /// <summary>
    /// Null until Launch has built the Books screen, so tests must launch before they read it.
    /// </summary>
    public ScrollSnap Covers { get; private set; } = null!;

    public Robot Launch() => Robot.Launch(() => Scene.Add(new SceneObject("Showroom")
    {
        LocalisationSetup.Build(),
        Interface.Of(
            [Home(), Levels(), Books(), Bar(PanelID.Currency, Row(14, StarPill(), CoinPill()).Pin(Side.TopRight, Margin, Margin))],
            PopupLayer(MessagePopups.Default(), MessagePopups.YesNo())),
    }));

    /// <summary>
    /// Returns an action for a button to run later. It names the main menu as the screen to leave,
    /// so it suits buttons on Home alone.
    /// </summary>
    private static Action Switch(PanelID to) => () => PanelManager.Instance.SwitchToScreen(PanelID.MainMenu, to);

    private static SceneObject Back() =>
        IconButton("Back", Icons.Back, () => PanelManager.Instance.NavigateBack()).Pin(Side.TopLeft, Margin, Margin);

    private SceneObject Home()
    {
        var home = Page(PanelID.MainMenu, Meadow(),
            Logo().At(-260, 190),
            SwitchButton("Sound", EnableSwitch.DataField.MuteSoundButton, Icons.SoundOff, Icons.SoundOn, () => Pressed.Add("Sound"))
                .Pin(Side.TopLeft, Margin, Margin),
            Column(18,
                MainButton("Play", CaptionFace(LocIDs.Play, Palette.Mint, Icons.Play, 424, 140), () => Pressed.Add("Play")),
                Row(16,
                    TileButton("Levels", LocIDs.ChallengeLevel, Icons.Calendar, Switch(PanelID.LevelSelect), Palette.PaleBlue)
                        .With(Badge()),
                    TileButton("Books", LocIDs.Minigames, Icons.Minigames, Switch(PanelID.SketchbookSelect), Palette.Lilac)),
                TextButton("Bonus", LocIDs.EORStarAd, () => Pressed.Add("Bonus"), icon: Icons.Clip, width: 424)
                    .Keep(out Button bonus)).At(340, 0));
        // Set after the page is built, through the reference that Keep handed out, to give the
        // tests a disabled button whose action would be recorded if it ran.
        bonus.Interactable = false;
        return home;
    }

    /// <summary>
    /// The six cards are made once. Turning a page only changes PageShown through the callbacks,
    /// which is how tests follow the pager.
    /// </summary>
    private SceneObject Levels() =>
        Page(PanelID.LevelSelect, Paper(),
            Pager(Grid(3, new Vector2(320, 246), 26, Enumerable.Range(0, 6).Select(Level)),
                () => 3, () => PageShown, () => PageShown--, () => PageShown++, out _, out _),
            Title(LocIDs.Settings),
            Back()).WithCurrency();

    /// <summary>
    /// Makes a card for the pager, with indices 0 to 5, and for the carousel, with 0 to 8, so
    /// Theme.All must hold at least nine themes.
    /// </summary>
    private SceneObject Level(int index)
    {
        var face = Card(320, 246, Palette.White,
            Photo(Theme.All[index].Cover, 296, 170).Pin(Side.Top, 0, 12),
            Text($"{index + 1}", TextSize.Large).Pin(Side.BottomLeft, 24, 12),
            Stars(42, out var stars).Pin(Side.BottomRight, 18, 15));
        // Turns on one star, chosen by the index: card 4 gets the star at position 1.
        stars[index % 3].SetActive(true);
        // Even cards tilt by -0.5 and odd ones by 0.5, so neighbours lean opposite ways.
        return Pressable($"Level {index}", face, () => Pressed.Add($"Level {index}")).Tilted(index % 2 - 0.5f);
    }

    private SceneObject Books()
    {
        var books = Page(PanelID.SketchbookSelect, Rays(Palette.PaleMint),
            Banner(LocIDs.LevelComplete, Palette.Coral).Filled("14").At(0, 230),
            Carousel("Covers", new Vector2(320, 246), 40, Enumerable.Range(0, 9).Select(Level)).Keep(out ScrollSnap covers),
            ProgressBar(420, Palette.Plum).At(0, -200).Keep(out Slider bar),
            Paragraph(LocIDs.NotificationsPrompt, 500, 80).At(0, -280),
            Back());
        (Covers, bar.Value) = (covers, 0.6f);
        // Runs whenever the screen comes on, not just once, so the carousel is refreshed with 0 on
        // later visits too.
        books.Get<Panel>().onTransitionOn += () => covers.Refresh(0);
        return books;
    }
}
