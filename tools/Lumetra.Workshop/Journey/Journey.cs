/*
 * Takes one new player through the whole game by way of the robot, and throws at the first thing
 * amiss. Travel sets the order: the first level, a look at what is locked, the other levels, then
 * the offers, pens, settings and a replay. Meanwhile LookAround runs at each step and crosses off
 * the screens and popups it meets. Whatever is left at the end fails the journey, and the ledger
 * is checked along the way.
 */
using static Lumetra.PopupWindowContainer;

namespace Lumetra.Workshop;

/// <summary>A new player's way through everything. It reads the game's state to know what to do, but acts only as a player can.</summary>
public sealed partial class Journey(Robot game)
{
    /// <summary>These come up only when something has gone wrong, or when hints run out, which they never do.</summary>
    private static readonly PopupIDs[] offTheRoad = [PopupIDs.None, PopupIDs.Default, PopupIDs.Okay, PopupIDs.YesNo, PopupIDs.FreeHints];

    /// <summary>
    /// The names are the keys of firstPlays. StartNewSession looks up "daily challenge", so that
    /// name must change in both places.
    /// </summary>
    private static readonly (string Name, Func<Robot, bool> IsPlaying)[] SideGames =
    [
        ("scratch card", game => game.IsOn(PanelID.Scratchie)),
        ("draw-in", game => game.IsOn(PanelID.DrawIn)),
        ("colour-in", game => game.IsOn(PanelID.ColourIt)),
        ("daily challenge", _ => Game.IsInDailyChallenge && Game.LevelStarted),
    ];

    private readonly Ledger ledger = new();
    private readonly WayOn wayOn = new(game);
    /// <summary>
    /// Filled from the enum, so a new screen fails the journey until some step shows it.
    /// </summary>
    private readonly HashSet<PanelID> unseenScreens = [.. Enum.GetValues<PanelID>().Except([PanelID.None])];
    private readonly HashSet<PopupIDs> unseenPopups = [.. Enum.GetValues<PopupIDs>().Except(offTheRoad)];

    /// <summary>The number of levels won on the main road when each side game was first played.</summary>
    private readonly Dictionary<string, int> firstPlays = [];

    /// <summary>
    /// Daily challenges and replays are left out.
    /// </summary>
    private int levelsWon;

    /// <summary>Answers a summary, or throws at the first thing that is wrong.</summary>
    public string Travel()
    {
        // Subscribed before the first press, so the opening screens are watched too.
        game.Stepped += LookAround;
        game.Stepped += wayOn.Watch;
        game.Press("Start");
        PlayRound();
        LookAtWhatIsLocked();
        PlayEveryLevel();
        Visit("the offers", TakeOffers);
        Visit("the pen gallery", BuyAndEquipPen);
        Visit("the settings", OpenSettings);
        Visit("an old level", ReplayForNothing);

        // Tests that what the visits earned and bought outlasts a relaunch.
        Relaunch();
        if (unseenScreens.Count + unseenPopups.Count > 0)
            throw new InvalidOperationException($"Never seen: {string.Join(", ", [.. unseenScreens, .. unseenPopups.Cast<object>()])}.");
        Console.WriteLine(wayOn.Summary);
        var plays = firstPlays.Select(play => $"{play.Key} after {play.Value}");
        Console.WriteLine($"Each side game first played, after so many levels of the main road: {string.Join(", ", plays)}");
        // The calendar is added by name, as SideGames has no entry for it.
        if (SideGames.Select(game => game.Name).Append("advent calendar").Except(firstPlays.Keys).ToList() is [_, ..] unplayed)
            throw new InvalidOperationException($"Never played: {string.Join(", ", unplayed)}.");
        return $"{rounds} rounds won, {Game.TotalStars} stars, {Game.FindNumberOfPensOwned()} pens, "
            + $"{ledger.Earned} coins earned and {ledger.Spent} spent";
    }

    /// <summary>
    /// Going home first gives each visit the same starting point. The check comes last, once the
    /// visit has entered all its sums.
    /// </summary>
    private void Visit(string place, Action visit)
    {
        game.ReturnHome();
        visit();
        game.ReturnHome();
        ledger.Check(place);
        Console.WriteLine($"Visited {place}");
    }

    private void Relaunch()
    {
        // Coins are not compared here, since the ledger's check covers them.
        var owned = (Game.TotalStars, Game.FindNumberOfPensOwned(), Game.Inst.CurrentPencilId);
        game.Relaunch();
        ledger.Check("a relaunch");
        if (owned != (Game.TotalStars, Game.FindNumberOfPensOwned(), Game.Inst.CurrentPencilId))
            throw new InvalidOperationException("A relaunch changed the stars or the pens.");
    }

    private void PressAll(params string[] controls) => Array.ForEach(controls, control => game.Press(control));

    private void LookAround()
    {
        unseenScreens.RemoveWhere(game.IsOn);
        foreach (var (name, isPlaying) in SideGames)
        {
            if (isPlaying(game))
                firstPlays.TryAdd(name, levelsWon);
        }

        // A popup is crossed off only while the popup screen is on and its window can be found.
        if (game.IsOn(PanelID.Popups) && Scene.Find<PopupWindowContainer>() is { } window)
            unseenPopups.Remove(window.popupId);
    }
}
