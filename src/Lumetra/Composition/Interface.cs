using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>Everything that lies over the level: the screens, the popups and the fader.</summary>
public static class Interface
{
    /// <summary>In any order: the screen that was opened last lies in front.</summary>
    private static SceneObject[] Screens(Pencil[] pens) =>
    [
        TitleScreen.Build(),
        HomeScreen.Build(),
        LevelSelectScreen.Build(),
        SettingsScreen.Build(),
        DailyChallengesScreen.Build(),
        AdventScreen.Build(),
        HudScreen.Build(),
        EndOfRoundScreen.Build(pens),
        JackpotScreen.Build(),
        NavBar.Build(),
        CurrencyBar.Build(),
    ];

    private static SceneObject[] Popups() =>
    [
        MessagePopups.Default(),
        MessagePopups.Okay(),
        MessagePopups.YesNo(),
        QuitPopup.Build(),
        CreditsPopup.Build(),
        NoCoinsPopup.Build(),
    ];

    public static SceneObject Build(Pencil[] pens)
    {
        var noAd = AdScreen.Unavailable();
        var popups = PopupLayer([.. StandInScreens.CompletingPopups(Popups()), noAd]);
        popups.With(new PNL_Popups { adUnavailableOverlay = noAd }, new RateMe());
        return Of(StandInScreens.Completing(Screens(pens)), popups).With(AdScreen.Build(pens));
    }

    /// <summary>A canvas of screens, among them the title screen with which it starts, and a layer of popups.</summary>
    public static SceneObject Of(IEnumerable<SceneObject> screens, SceneObject popupLayer) => new("Interface")
    {
        new Canvas { SortingOrder = UiDepth.Screens },
        new PanelManager { initialPanels = [PanelID.MainMenu], popupController = popupLayer.Get<PopupWindowUI>() },
        Sheet("Fader", new Plate { Color = Palette.Ink }, new WidgetGroup(), new Fader()).AtDepth(UiDepth.Fader),
        Sheet("Screens", screens),
        popupLayer,
    };
}
