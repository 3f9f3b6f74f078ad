namespace Lumetra.Tests.Menus;

/// <summary>The offers of the menus, each of which costs one advertisement.</summary>
public class OfferTests
{
    private static readonly Dictionary<string, (Action<Robot> Ask, Func<bool> IsPaid)> offers = new()
    {
        ["free coins"] = (Pressing("Shop", "Free coins"), () => Game.TotalCoins is >= 100 and <= 200),
        ["coin boost"] = (Pressing("Boost", "Watch"), () => Store.Inst.CoinBoostActive),
        ["free pen"] = (Pressing("Free pen", "Watch"), () => Game.FindNumberOfPensOwned() == 3 && Game.Inst.CurrentPencilPrefab == FreePens.CurrentFreePen),
        ["earned reward"] = (Pressing("Rewards", "Watch"), () => Game.Data.earnedRewardProgress == 0.1f),
        ["pen"] = (game => game.ShowPen(LocIDs.Cloud, thenPress: "Watch"), () => Game.PencilLookup[LocIDs.Cloud].AdsWatched == 1),
        ["sketchbook"] = (AskForSecondSketchbook, () => Game.Inst.GetSketchbookManuallyUnlocked(0, 1)),
    };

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
        Game.Data.earnedRewardProgress = 0.95f;
        Pressing("Rewards", "Watch")(game);
        game.WatchAd();
        var wealth = (Game.TotalCoins, Game.FindNumberOfPensOwned());
        Assert.NotEqual((0, 2), wealth);

        if (way == "button")
            game.Press("Close");
        else if (way == "back key")
            game.PressBack();
        game.Wait(way == "power cut" ? 0 : 3);
        game.CrashAndRelaunch();
        Assert.Equal(wealth, (Game.TotalCoins, Game.FindNumberOfPensOwned()));
        Assert.Equal(0.05f, Game.Data.earnedRewardProgress, 0.001f);
    }

    [Fact]
    public void A_pen_is_bought_and_equipped_and_one_that_costs_too_much_leads_to_the_shop()
    {
        using var game = Robot.Launch();
        game.GoHome();
        Game.TotalCoins = 500;
        game.ShowPen(LocIDs.Pink_Pen, thenPress: "Buy");
        game.Press("Equip");
        game.ReturnHome();
        game.ShowPen(LocIDs.Rainbow, thenPress: "Buy");
        game.WaitUntil(() => game.IsOn(PanelID.Store));

        game.CrashAndRelaunch();
        Assert.Equal((50, LocIDs.Pink_Pen, false), (Game.TotalCoins, Game.Inst.CurrentPencilId, Game.PencilLookup[LocIDs.Rainbow].Purchased));
    }

    [Fact]
    public void The_free_pen_waits_for_a_day_and_another_comes_after_a_week()
    {
        using var game = Robot.Launch();
        game.GoHome();
        var first = FreePens.CurrentFreePen!.nameId;
        bool IsOfferedAfter(double hours)
        {
            game.Relaunch(() => game.Clock.Advance(TimeSpan.FromHours(hours)));
            game.GoHome();
            return game.CanPress("Free pen");
        }

        Assert.Equal([true, false, false, true], [IsOfferedAfter(23.9), IsOfferedAfter(0.1), IsOfferedAfter(143.9), IsOfferedAfter(0.1)]);
        Assert.NotEqual(first, FreePens.CurrentFreePen.nameId);
    }

    private static Action<Robot> Pressing(params string[] controls) => game => Array.ForEach(controls, control => game.Press(control));

    private static void AskForSecondSketchbook(Robot game)
    {
        game.ShowSketchbook(season: 0, sketchbook: 1);
        Pressing("Sketchbook 2/Book", "Watch")(game);
    }
}
