using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>Everything that lies over the level: the screens, the popups and the fader.</summary>
public static class Interface
{
    /// <summary>
    /// In any order: the screen that was opened last lies in front. These follow behind the title, one a frame, and stand after the
    /// title and the home screen, which are there from the first frame together with the bars.
    /// </summary>
    private static Func<SceneObject>[] LaterScreens(PNL_Popups handlers, Pencil[] pens, SeasonDefinition[] seasons) =>
    [
        () => SeasonSelectScreen.Build(seasons),
        SketchbookSelectScreen.Build,
        LevelSelectScreen.Build,
        PenGalleryScreen.Build,
        () => StoreScreen.Build(handlers),
        SettingsScreen.Build,
        DailyChallengesScreen.Build,
        AdventScreen.Build,
        MinigameSelectScreen.Build,
        DrawInSelectScreen.Build,
        DrawInScreen.Build,
        HudScreen.Build,
        () => EndOfRoundScreen.Build(pens),
        JackpotScreen.Build,
        ScratchCardScreen.Build,
        ColourInSelectScreen.Build,
        ColourInScreen.Build,
    ];

    private static SceneObject[] Popups(PNL_Popups handlers, Pencil[] pens, SeasonDefinition[] seasons) =>
    [
        MessagePopups.Default(),
        MessagePopups.Okay(),
        MessagePopups.YesNo(),
        QuitPopup.Build(),
        CreditsPopup.Build(),
        NoCoinsPopup.Build(),
        DrawInPopup.Build(),
        ColourInScreen.Tutorial(),
        OfferPopups.CoinBoost(handlers),
        OfferPopups.FreePen(handlers),
        OfferPopups.EarnedReward(pens),
        OfferPopups.Pens(pens),
        OfferPopups.HintStore(),
        OfferPopups.FreeHints(handlers),
        SeasonPopups.SketchbookLocked(handlers),
        SeasonPopups.SeasonLocked(),
        SeasonPopups.SeasonOpened(handlers),
        SeasonPopups.WhatsNew(handlers, Array.FindIndex(seasons, season => season.IsLimitedTime)),
        SeasonPopups.LimitedSeason(handlers, Array.FindIndex(seasons, season => season.IsLimitedTime)),
        ServicePopups.Rate(handlers),
        ServicePopups.Reminders(handlers),
        ServicePopups.OtherGames(),
    ];

    public static SceneObject Build(Pencil[] pens, SeasonDefinition[] seasons)
    {
        var handlers = new PNL_Popups { adUnavailableOverlay = AdScreen.Unavailable(), rateMe = new RateMe() };
        var popups = PopupLayer([.. Popups(handlers, pens, seasons), handlers.adUnavailableOverlay]).With(handlers, handlers.rateMe);
        var bars = new[] { NavBar.Build(), CurrencyBar.Build() };

        // The title's art is read on other cores while the rest of the scene is made and woken, before the first frame draws it.
        var title = TitleScreen.Build();
        Sprite.ReadAhead(PicturesOf(title));

        // Home is where the title leads, and its figures plan their first turn by chance as they are made, before anything else draws.
        var ui = Of([title, HomeScreen.Build(), .. bars], popups).With(AdScreen.Build(pens));
        var screens = ui.Get<PanelManager>();
        (screens.laterScreens, screens.laterScreensBefore) = (LaterScreens(handlers, pens, seasons), bars[0]);
        return ui;
    }

    /// <summary>The art that an object and those below it show, whether they are switched on or not.</summary>
    private static IEnumerable<Sprite?> PicturesOf(SceneObject shown) =>
    [
        .. shown.AllBelow<SpriteRenderer>(includeInactive: true).Select(each => each.Sprite),
        .. shown.AllBelow<Image>(includeInactive: true).Select(each => each.Sprite),
    ];

    /// <summary>A canvas of screens, among them the title screen with which it starts, and a layer of popups.</summary>
    public static SceneObject Of(IEnumerable<SceneObject> screens, SceneObject popupLayer) => new("Interface")
    {
        new Canvas { SortingOrder = UiDepth.Screens },
        new WidgetGroup(),
        new PressLock(),
        new PanelManager { initialPanels = [PanelID.MainMenu], popupController = popupLayer.Get<PopupWindowUI>() },
        Sheet("Fader", new Plate { Color = Palette.Ink }, new WidgetGroup(), new Fader()).AtDepth(UiDepth.Fader),
        Sheet("Screens", screens),
        popupLayer,
    };
}
