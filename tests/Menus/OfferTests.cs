/*
 * Checks that offers paid for with an advertisement pay out when it is watched to the end, pay
 * nothing otherwise, and leave the player able to get home. The offers table pairs the presses
 * that ask for an offer with a test of whether it has paid, and Cases crosses it with three
 * endings. Payouts are read after CrashAndRelaunch, so what counts is what was saved.
 */
namespace Lumetra.Tests.Menus;

/// <summary>The offers of the menus, each of which costs one advertisement.</summary>
public class OfferTests
{
    private static readonly Dictionary<string, (Action<Robot> Ask, Func<bool> IsPaid)> offers = new()
    {
        ["free coins"] = (Pressing("Shop", "Free coins"), () => Game.TotalCoins is >= 100 and <= 200),
        ["coin boost"] = (Pressing("Boost", "Watch"), () => Store.Inst.CoinBoostActive),
        ["earned reward"] = (Pressing("Rewards", "Watch"), () => Game.Data.earnedRewardProgress == 0.1f),
        ["sketchbook"] = (AskForSecondSketchbook, () => Game.Inst.GetSketchbookManuallyUnlocked(0, 1)),
    };

    /// <summary>
    /// Four offers times three endings make twelve cases.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from offer in offers.Keys from ending in new[] { "watched", "closed early", "unavailable" } select new object[] { offer, ending };

    [Theory, MemberData(nameof(Cases))]
    public void An_offer_pays_once_if_its_advertisement_is_watched_and_the_player_can_always_go_on(string offer, string ending)
    {
        using var game = Robot.Launch(new LaunchOptions { PrepareDevice = device => device.HasAdvertisements = ending != "unavailable" });
        game.GoHome();
        offers[offer].Ask(game);
        if (ending == "watched")
            game.WatchAd();
        else if (ending == "closed early")
            game.CloseAdEarly();
        else
            game.Press("AdUnavailable/OK");

        game.ReturnHome();
        game.CrashAndRelaunch();
        Assert.Equal(ending == "watched", offers[offer].IsPaid());
    }

    [Theory]
    [InlineData("button"), InlineData("back key"), InlineData("power cut")]
    public void A_full_bar_s_reward_is_there_once_however_the_player_leaves_its_animation(string way)
    {
        using var game = Robot.Launch();
        game.GoHome();
        // One advertisement adds 0.1, so 0.95 becomes 1.05: the bar fills, gives its reward and
        // keeps 0.05.
        Game.Data.earnedRewardProgress = 0.95f;
        Pressing("Rewards", "Watch")(game);
        game.WatchAd();
        var wealth = (Game.TotalCoins, Game.FindNumberOfPensOwned());
        // A newcomer has no coins and two pens, so any other pair shows that the reward was booked
        // before its animation was left.
        Assert.NotEqual((0, 2), wealth);

        if (way == "button")
            game.Press("Close");
        else if (way == "back key")
            game.PressBack();
        // The power cut comes without a wait, while the other two ways get time to finish leaving.
        game.Wait(way == "power cut" ? 0 : 3);
        game.CrashAndRelaunch();
        Assert.Equal(wealth, (Game.TotalCoins, Game.FindNumberOfPensOwned()));
        Assert.Equal(0.05f, Game.Data.earnedRewardProgress, 0.001f);
    }

    [Fact]
    public void A_pen_that_costs_too_much_leads_to_the_shop()
    {
        using var game = Robot.Launch();
        game.BrowseTo(LocIDs.Rainbow);
        game.Press("Buy");
        game.WaitUntil(() => game.IsOn(PanelID.Store));
        game.ReturnHome();
    }

    /// <summary>
    /// Returns the presses as an action to run later, so the table can be built before a game is
    /// launched.
    /// </summary>
    private static Action<Robot> Pressing(params string[] controls) => game => Array.ForEach(controls, control => game.Press(control));

    private static void AskForSecondSketchbook(Robot game)
    {
        // Indices count from zero, the names of the buttons from one.
        game.ShowSketchbook(season: 0, sketchbook: 1);
        Pressing("Sketchbook 2/Book", "Watch")(game);
    }
}
