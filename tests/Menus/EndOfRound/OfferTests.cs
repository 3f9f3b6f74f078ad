/*
 * Runs each rewarded offer of the end-of-round screen through the four ways in which an
 * advertisement can go. Rounds brings the game to the offer, Take sets up the device, presses the
 * button and plays out the chosen ending, and the test then compares balances and buttons. Most
 * tests finish with PlayOn, which proves that the round is not stuck. Device and error settings
 * changed by Take stay in force until it is called again.
 */
using static Lumetra.Tests.Menus.EndOfRound.Rounds;

namespace Lumetra.Tests.Menus.EndOfRound;

/// <summary>Each offer pays only for an advertisement watched to its end, and the player can always go on.</summary>
public sealed class OfferTests
{
    public enum Ad { Watched, ClosedEarly, ClosedByBackKey, Unavailable }

    public static TheoryData<Ad> Ads => [.. Enum.GetValues<Ad>()];

    [Theory, MemberData(nameof(Ads))]
    public void The_bonus_star(Ad ad)
    {
        using var game = Won(stars: 1);
        Take(game, ad, () => game.Press("BonusStar"));
        // One star pays 50 and the card 7, so the balance is 57 either way: the bonus star raises
        // the rating but adds no coins.
        Assert.Equal((ad == Ad.Watched ? 2 : 1, 50 + CardCoins), (FirstLevel.rating, Game.TotalCoins));
        game.WaitUntil(() => game.CanPress("BonusStar"));
        game.PlayOn();
    }

    [Theory, MemberData(nameof(Ads))]
    public void The_lucky_pen(Ad ad)
    {
        using var game = AtPenOffer();
        var pen = DrawingManager.Inst.previewPencil!.nameId;
        game.WaitUntil(() => DrawingManager.Inst.LineInstances.Count > 0, what: "the pen's doodle");
        Take(game, ad, () => game.Press("TakePen"));

        game.Wait(0.5f);
        // Closing the advertisement withdraws the offer just as accepting it does; only when none
        // was available may the player try again.
        Assert.Equal(ad == Ad.Unavailable, game.CanPress("TakePen"));
        game.PlayOn();
        // Crashing here shows that the pen and its selection were already saved.
        game.CrashAndRelaunch();
        Assert.Equal((ad == Ad.Watched, ad == Ad.Watched), (Game.PencilLookup[pen].Purchased, Game.Inst.CurrentPencilId == pen));
    }

    [Theory, MemberData(nameof(Ads))]
    public void The_second_card(Ad ad) => AnotherCard(ad, alreadyOpen: 1);

    [Theory, MemberData(nameof(Ads))]
    public void The_last_card(Ad ad) => AnotherCard(ad, alreadyOpen: 2);

    [Theory, MemberData(nameof(Ads))]
    public void The_jackpot(Ad ad)
    {
        using var game = AtWheel();
        Take(game, ad, () => game.Press("Spin"));
        // Three stars pay 200, which the wheel multiplies, dropping any fraction. Without a spin
        // CurrentMulti may be null, and the factor is then 1.
        var won = (int)(200 * (PNL_Jackpot.Inst.CurrentMulti?.multiplier ?? 1));
        Assert.Equal(ad == Ad.Watched, won > 200);
        if (ad != Ad.Unavailable)
            game.Press(ad == Ad.Watched ? "Collect" : "Jackpot/Close");

        game.Wait(2);
        Assert.Equal(won + CardCoins, Game.TotalCoins);
        // Fourteen stars plus the three just won stop at 15. A watched advertisement spends them
        // all, and any other ending leaves the wheel ready to press again.
        Assert.True(game.Shows($"+{won}") && game.Shows(ad == Ad.Watched ? "0/15" : "15/15") && game.CanPress("Back"));
        Assert.Equal(ad != Ad.Watched, game.CanPress("EOR/Jackpot"));
        game.PlayOn();
    }

    [Theory, MemberData(nameof(Ads))]
    public void The_second_spin_takes_the_place_of_the_first(Ad ad)
    {
        using var game = Won(3, () =>
        {
            PNL_EOR.JackpotStars = 14;
            // The first entry is so heavily favoured that the first spin gives 200 × 1.501, cut to
            // 300. The second spin must then reach the 3 and pay 600 in place of 300, not on top
            // of it.
            PNL_Jackpot.Inst.multipliers = [new(1.501f, 1e6f, [0]), new(3, 1, [36])];
        });
        game.Press("EOR/Jackpot");
        Take(game, Ad.Watched, () => game.Press("Spin"));
        game.WaitUntil(() => game.Texts.Contains("300"));

        Take(game, ad, () => game.Press("Respin"));
        if (ad != Ad.Unavailable)
            game.Press("Collect");
        game.Wait(2);
        Assert.Equal((ad == Ad.Watched ? 600 : 300) + CardCoins, Game.TotalCoins);
        Assert.True(game.Shows($"+{Game.TotalCoins - CardCoins}"));
    }

    [Fact]
    public void One_advertisement_runs_at_a_time_and_neither_a_click_nor_a_transition_loses_its_reward()
    {
        using var game = Won(stars: 2);
        game.WaitUntil(() => game.CanPress("Next"));
        var (first, second) = (0, 0);
        Assert.True(AdManager.ShowRewardedAd("BonusStar", () => first++));
        Assert.False(AdManager.ShowRewardedAd("BonusStar", () => second++));

        // In each frame an interstitial is requested as well, and it must not push out the running
        // advertisement. Nothing but CloseAd may be pressable meanwhile.
        for (; AdManager.IsBusy; game.Step())
        {
            AdManager.CheckForInterstitial();
            Assert.All(game.Pressable, control => Assert.Equal("CloseAd", control));
        }

        // Once the first has finished a new request is taken, but closing it early leaves its
        // count at 0.
        AdManager.ShowRewardedAd("BonusStar", () => second++);
        game.CloseAdEarly();
        Assert.Equal((1, 0), (first, second));
    }

    /// <summary>
    /// The first card is free and each later one costs an advertisement. To test the third, the
    /// second is first paid for with a watched one.
    /// </summary>
    private static void AnotherCard(Ad ad, int alreadyOpen)
    {
        using var game = AtCards();
        game.Press("Card");
        game.Wait(1);
        if (alreadyOpen == 2)
            Take(game, Ad.Watched, () => game.Press("Card"));
        game.Wait(1);
        Take(game, ad, () => game.Press("Card"));
        game.Wait(1);

        // Each open card pays 7, so a third card that was watched for gives 200 + 21, with "+7"
        // shown three times.
        var open = alreadyOpen + (ad == Ad.Watched ? 1 : 0);
        Assert.Equal((200 + open * CardCoins, open), (Game.TotalCoins, game.Texts.Count(text => text == $"+{CardCoins}")));
        game.PlayOn();
    }

    private static void Take(Robot game, Ad ad, Action ask)
    {
        // Both settings must be in place before the button is pressed, because a missing
        // advertisement logs its error at once.
        game.ExpectsErrors = ad == Ad.Unavailable;
        Device.Current.HasAdvertisements = ad != Ad.Unavailable;
        ask();
        switch (ad)
        {
            case Ad.Watched:
                game.WatchAd();
                break;
            case Ad.ClosedEarly:
                game.CloseAdEarly();
                break;
            case Ad.ClosedByBackKey:
                // Back is held until the advertisement is showing, so that the press goes to it
                // and not to the round beneath.
                game.WaitUntil(() => AdManager.AdActive);
                game.PressBack();
                game.WaitUntil(() => !AdManager.IsBusy);
                break;
            case Ad.Unavailable:
                game.Press("AdUnavailable/OK");
                Assert.All(game.Errors, error => Assert.Contains(" ad for ", error));
                break;
        }
    }
}
