using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>Everything that lies over the level: the screens, the popups and the fader.</summary>
public static class Interface
{
    /// <summary>In any order: the screen that was opened last lies in front.</summary>
    private static SceneObject[] Screens(PNL_Popups handlers, Pencil[] pens, SeasonDefinition[] seasons) =>
    [
        TitleScreen.Build(),
        HomeScreen.Build(),
        SeasonSelectScreen.Build(seasons),
        SketchbookSelectScreen.Build(),
        LevelSelectScreen.Build(),
        PenGalleryScreen.Build(),
        StoreScreen.Build(handlers),
        SettingsScreen.Build(),
        DailyChallengesScreen.Build(),
        AdventScreen.Build(),
        MinigameSelectScreen.Build(),
        DrawInSelectScreen.Build(),
        DrawInScreen.Build(),
        HudScreen.Build(),
        EndOfRoundScreen.Build(pens),
        JackpotScreen.Build(),
        ScratchCardScreen.Build(),
        ColourInSelectScreen.Build(),
        ColourInScreen.Build(),
        NavBar.Build(),
        CurrencyBar.Build(),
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
        return Of(Screens(handlers, pens, seasons), popups).With(AdScreen.Build(pens));
    }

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
