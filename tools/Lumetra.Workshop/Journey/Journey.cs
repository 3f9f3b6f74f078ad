using static Lumetra.PopupWindowContainer;

namespace Lumetra.Workshop;

/// <summary>A new player's way through everything. It reads the game's state to know what to do, but acts only as a player can.</summary>
public sealed partial class Journey(Robot game)
{
    /// <summary>These come up only when something has gone wrong, or when hints run out, which they never do.</summary>
    private static readonly PopupIDs[] offTheRoad = [PopupIDs.None, PopupIDs.Default, PopupIDs.Okay, PopupIDs.YesNo, PopupIDs.FreeHints];

    private readonly Ledger ledger = new();
    private readonly HashSet<PanelID> unseenScreens = [.. Enum.GetValues<PanelID>().Except([PanelID.None])];
    private readonly HashSet<PopupIDs> unseenPopups = [.. Enum.GetValues<PopupIDs>().Except(offTheRoad)];

    /// <summary>Answers a summary, or throws at the first thing that is wrong.</summary>
    public string Travel()
    {
        game.Stepped += LookAround;
        game.Press("Start");
        PlayRound();
        LookAtWhatIsLocked();
        PlayEveryLevel();
        Visit("the daily challenges", PlayDailyChallenges);
        Visit("the side games", PlaySideGames);
        Visit("the offers", TakeOffers);
        Visit("the pen gallery", BuyAndEquipPen);
        Visit("the settings", OpenSettings);
        Visit("an old level", ReplayForNothing);

        Relaunch();
        if (unseenScreens.Count + unseenPopups.Count > 0)
            throw new InvalidOperationException($"Never seen: {string.Join(", ", [.. unseenScreens, .. unseenPopups.Cast<object>()])}.");
        return $"{rounds} rounds won, {Game.TotalStars} stars, {Game.FindNumberOfPensOwned()} pens, {ledger.Earned} coins earned and {ledger.Spent} spent";
    }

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
        if (game.IsOn(PanelID.Popups) && Scene.Find<PopupWindowContainer>() is { } window)
            unseenPopups.Remove(window.popupId);
    }
}
