/*
 * Maps each screen, popup and further moment to the actions that bring a newly launched game
 * there. A route is a delegate, often several joined with +, which run in order on the same robot;
 * if one throws, the rest are skipped. Pressing and FromHome build the common ones from control
 * names. Shot looks its routes up here, runs them, and for screens and popups then waits for the
 * target to show, so those routes may end on the press that opens it.
 */
using static Lumetra.PopupWindowContainer;

namespace Lumetra.Workshop;

/// <summary>How the robot gets from a first launch to what it photographs. A screen or popup without a route fails its shot.</summary>
public static class Routes
{
    /// <summary>
    /// The table is built anew at each access, but no route runs until it is invoked. For example,
    /// FromHome("Levels", "Season 1") goes home, clears the popups there, and then presses the two
    /// controls in turn.
    /// </summary>
    public static Dictionary<PanelID, Action<Robot>> Screens => new()
    {
        [PanelID.MainMenu] = game => game.Wait(4),
        [PanelID.GameSelect] = game => game.GoHome(),
        [PanelID.HUD] = game => game.Press("Start"),
        [PanelID.EOR] = RoundRoutes.Stars,
        [PanelID.Jackpot] = RoundRoutes.Jackpot,
        [PanelID.Scratchie] = ScratchRoutes.HalfScratched,
        [PanelID.ColourItSelect] = ColourInRoutes.List,
        [PanelID.ColourIt] = ColourInRoutes.HalfDone,
        [PanelID.LevelSelect] = Pressing("Start", "Leave"),
        [PanelID.Nav] = Pressing("Start", "Leave"),
        [PanelID.Currency] = Pressing("Start", "Leave"),
        [PanelID.SeasonSelect] = FromHome("Levels"),
        [PanelID.SketchbookSelect] = FromHome("Levels", "Season 1"),
        [PanelID.PencilSelect] = FromHome("Pens") + (game => game.Wait(3)),
        [PanelID.Store] = FromHome("Shop"),
        [PanelID.DailyChallenges] = FromHome("Daily"),
        [PanelID.MinigameSelect] = FromHome("Minigames"),
        [PanelID.DrawInSelect] = DrawInRoutes.List,
        [PanelID.DrawIn] = DrawInRoutes.Growing,
        [PanelID.AdventCalendar] = FromHome("Advent"),
        [PanelID.Settings] = Pressing("Start", "Leave", "Settings"),
    };

    /// <summary>
    /// WhatsNew makes the same presses as GoHome on a first launch, but spelled out, because GoHome
    /// ends by dismissing popups and would turn away the one wanted. Seasons and sketchbooks count
    /// from 0 in the calls and from 1 in control names, so ShowSeason(3) is followed by a press of
    /// "Season 4". State that a popup depends on, such as a share sheet that cannot open, is set
    /// before the press that needs it.
    /// </summary>
    public static Dictionary<PopupIDs, Action<Robot>> Popups => new()
    {
        [PopupIDs.Quit] = game => game.PressBack(),
        [PopupIDs.FTUEColourIt] = ColourInRoutes.Tutorial,
        [PopupIDs.FTUEDrawIn] = DrawInRoutes.Tutorial,
        [PopupIDs.CoinBoost] = FromHome("Boost"),
        [PopupIDs.EarnedReward] = FromHome("Rewards"),
        [PopupIDs.FreePen] = FromHome("Free pen"),
        [PopupIDs.LimitedSeason] = FromHome("Limited season"),
        [PopupIDs.PenOffer] = FromHome("Shop", "Store/Pens"),
        [PopupIDs.HintStore] = FromHome("Shop", "Hints"),
        [PopupIDs.SketchbookLocked] = FromHome() + (game => game.ShowSketchbook(0, 1)) + Pressing("Sketchbook 2/Book"),
        [PopupIDs.Notifications] = FromHome("Settings", "Reminders"),
        [PopupIDs.TarnwickPopup] = FromHome("Settings", "More games"),
        [PopupIDs.Credits] = Pressing("Start", "Leave", "Settings", "Credits"),
        [PopupIDs.NoCoins] = RoundRoutes.NoCoins,
        [PopupIDs.Default] = (Action<Robot>)ColourInRoutes.HalfDone + (game => game.ShareSheet.CanOpen = false) + Pressing("Share"),
        [PopupIDs.Rate] = RoundRoutes.RatingDue,
        [PopupIDs.SeasonUnlock] = FromHome() + (game => game.ShowSeason(3)) + Pressing("Season 4"),
        [PopupIDs.SeasonUpdate] = FromHome() + (_ => Game.Inst.ManuallyUnlockSeason(3)) + Pressing("Levels"),
        [PopupIDs.WhatsNew] = Pressing("Start", "Leave", "Nav/Home"),
        [PopupIDs.YesNo] = game =>
        {
            // This relaunches the game, so the press of "Start" below happens on the new title
            // screen, and objects found before it are out of date.
            game.LaunchWithDamagedSave();
            game.Press("Start");
        },
    };

    /// <summary>Windows that the game builds but that no player can reach, and why; they have no picture.</summary>
    public static Dictionary<PopupIDs, string> Unreached => new()
    {
        [PopupIDs.FreeHints] = "hints are free, so no player runs short of them",
        [PopupIDs.Okay] = "no screen asks a question that only needs an OK",
    };

    /// <summary>Further states of screens that are worth a picture of their own.</summary>
    public static Dictionary<string, Action<Robot>> Moments => new(RoundRoutes.Moments)
    {
        ["PencilSelect-for-coins"] = game => game.BrowseTo(LocIDs.Rainbow),
        ["PencilSelect-for-videos"] = game => game.BrowseTo(LocIDs.Cloud),
        ["PencilSelect-locked"] = game => game.BrowseTo(LocIDs.Rocket),
        ["HUD-low-on-ink"] = Pressing("Start") + (game => new Attempt(game).Draw(new(-1.5f, 0), new(3.5f, 0))),
        ["SketchbookSelect-last"] = FromHome() + (game => game.ShowSketchbook(0, 2)),
        ["HUD-prompt"] = game => game.EnterLevel(Landmarks.FirstWithPrompt),
        ["ColourIt-magnified"] = ColourInRoutes.Magnified,
        ["Scratchie-dealt"] = ScratchRoutes.Dealt,
        ["Scratchie-some-missed"] = ScratchRoutes.Offer(card: 1, found: 2),
        ["Scratchie-all-found"] = ScratchRoutes.Offer(card: 2, found: 4),
        ["DrawIn-perfect"] = DrawInRoutes.Result(1, secondsLater: 0.7f),
        ["DrawIn-bonus-star"] = DrawInRoutes.Result(0.85f, secondsLater: 1),
        ["DrawIn-too-short"] = DrawInRoutes.Result(0.4f),
        ["HUD-eraser-lesson"] = game =>
        {
            var lesson = game.EnterLevel(Landmarks.FirstWithEraser);
            // Draws the first line of the level's own solution, then waits until the eraser lesson
            // reports itself active.
            lesson.Draw(lesson.Level.Solution[0].Path);
            game.WaitUntil(() => PNL_HUD.EraserFtueActive);
        },
        ["HUD-after-a-death"] = game =>
        {
            game.EnterLevel(Landmarks.FirstLevel).DoNothingUseful().SeeItThrough();
            game.Wait(2);
        },
    };

    /// <summary>
    /// With no names this only goes home, which gives a typed delegate for further steps to be
    /// added to. The cast is there because a bare lambda has no type that + could work on.
    /// </summary>
    private static Action<Robot> FromHome(params string[] controls) => (Action<Robot>)(game => game.GoHome()) + Pressing(controls);

    /// <summary>
    /// Nothing is pressed until the returned delegate runs. The order of the names matters, since
    /// each press may open the screen that holds the next control.
    /// </summary>
    private static Action<Robot> Pressing(params string[] controls) => game => Array.ForEach(controls, control => game.Press(control));
}
