/*
 * Wins a round, breaks off at a chosen moment and compares the saved balance, rating and progress
 * after a relaunch. Leave performs the exit and always ends in a relaunch, so the assertions after
 * it read saved data and not what the screen had counted up to. The expected sums rest on Rounds:
 * two stars pay 100, three pay 200 and a card pays 7.
 */
using Lumetra.Composition;
using static Lumetra.Tests.Menus.EndOfRound.Rounds;

namespace Lumetra.Tests.Menus.EndOfRound;

/// <summary>Each reward is left while its animation is still playing, and must be there exactly once at the next launch.</summary>
public sealed class PaidOnceTests
{
    /// <summary>
    /// Button and BackKey walk out to the level list and crash there; Quit and Crash end the game
    /// on the spot.
    /// </summary>
    public enum Exit { Button, BackKey, Quit, Crash }

    public static TheoryData<Exit> Exits => [.. Enum.GetValues<Exit>()];

    [Theory, MemberData(nameof(Exits))]
    public void A_win_left_during_the_birds_act(Exit exit)
    {
        using var game = Won();
        Leave(game, exit);
        // The card's 7 coins are included though no card was picked, because the prize is paid
        // together with the win.
        Assert.Equal((200 + CardCoins, 3, 3), (Game.TotalCoins, FirstLevel.rating, PNL_EOR.JackpotStars));
    }

    [Theory]
    [InlineData("Back"), InlineData("Home"), InlineData("Retry"), InlineData("kill")]
    public void A_win_left_at_its_stars_keeps_its_lucky_pen_progress_and_its_prize(string exit)
    {
        using var game = Won(stars: 2, () => Game.LuckyPenProgress = 0.5f);
        game.WaitUntil(() => game.CanPress("Next"));
        Assert.Equal(PNL_EOR.EorPhase.StarsEarned, PNL_EOR.Inst.CurrentPhase);
        // "kill" is no button: that case presses nothing and goes straight to the crash.
        if (exit != "kill")
            game.Press(exit);
        game.Wait(2);
        game.CrashAndRelaunch();

        // The level records that two stars' worth of pen progress has been given and its prize
        // drawn, although neither had been shown yet.
        Assert.Equal((100 + CardCoins, 2, true), (Game.TotalCoins, FirstLevel.luckyPenAwardedLevel, FirstLevel.hasLuckyDipped));
        Assert.Equal(0.5f + EORLuckyPen.GetProgressForStars(2), Game.LuckyPenProgress, 1e-4f);
    }

    [Fact]
    public void A_prize_paid_with_the_win_is_the_card_that_the_player_picks()
    {
        // This runs after Won has set its own deal and before the win, so these options replace
        // it. The prize may be 7 or 50, and the balance above 200 tells which was paid.
        using var game = AtCards(() => Draw.drawOptions =
        [
            new() { reward = Prizes.Coins(CardCoins), selectionWeight = 1, allowDuplicateDrawItems = true },
            new() { reward = Prizes.Coins(50), selectionWeight = 1 },
        ]);
        var paid = Game.TotalCoins - 200;
        game.Press("Card");
        game.Wait(2);
        // Picking the card only reveals the prize: the balance must not move again, and the card
        // must show that same sum.
        Assert.Equal(200 + paid, Game.TotalCoins);
        Assert.True(game.Shows($"+{paid}"));
    }

    [Theory]
    [InlineData("Retry", PanelID.HUD), InlineData("Home", PanelID.GameSelect), InlineData("Back", PanelID.LevelSelect)]
    public void A_win_left_while_its_coins_fly(string button, PanelID destination)
    {
        using var game = Won(stars: 2);
        game.WaitUntil(() => game.CanPress("Next"));
        // The full 107 must not be on screen yet, or the coins would already have landed and the
        // test would miss its moment.
        Assert.DoesNotContain($"{100 + CardCoins}", game.Texts);
        game.Press(button);
        game.Wait(1);

        Assert.True(game.IsOn(destination));
        Assert.False(PNL_EOR.Active);
        // Retry leads back into a level, where neither the menu's balance nor its music belongs.
        Assert.Equal(button != "Retry", game.Texts.Contains($"{100 + CardCoins}"));
        Assert.Equal(button != "Retry", Sound.IsPlaying("Music_Menu_Lp"));
        game.CrashAndRelaunch();
        Assert.Equal((100 + CardCoins, 2), (Game.TotalCoins, FirstLevel.rating));
    }

    [Theory, MemberData(nameof(Exits))]
    public void A_bonus_star(Exit exit)
    {
        using var game = Won(stars: 2);
        game.Press("BonusStar");
        game.WatchAd();
        Leave(game, exit);
        Assert.Equal((100 + CardCoins, 3, 3), (Game.TotalCoins, FirstLevel.rating, PNL_EOR.JackpotStars));
    }

    [Theory, MemberData(nameof(Exits))]
    public void The_lucky_pens_meter_and_the_pen_that_it_unlocks(Exit exit)
    {
        // Both values are taken inside the arrange step, before the win can unlock the pen and
        // move NextLuckyPen on.
        var (pen, locked) = (LocIDs.None, 0);
        using var game = Won(3, () =>
        {
            Game.LuckyPenProgress = 0.9f;
            (pen, locked) = (EORLuckyPen.NextLuckyPen!.nameId, LockedPens());
        });
        game.WaitUntil(() => PNL_EOR.Inst.CurrentPhase == PNL_EOR.EorPhase.LuckyPen);
        Leave(game, exit);

        // Winning the same level again must not fill the meter further. It stays at 0.9 plus one
        // three-star share, less the 1 that unlocked the pen, and just one pen has left the locked
        // ones.
        game.EnterLevel(Landmarks.FirstLevel);
        game.WinLevel();
        game.FinishRound();
        Assert.Equal(0.9f + EORLuckyPen.GetProgressForStars(3) - 1, Game.LuckyPenProgress, 1e-4f);
        Assert.True(Game.PencilLookup[pen] is { Unlocked: true, Purchased: false });
        Assert.Equal(locked - 1, LockedPens());

        static int LockedPens() => Game.Inst.Pencils.Count(each => !each.Unlocked);
    }

    [Theory, MemberData(nameof(Exits))]
    public void A_prize_card_whose_token_is_still_flying(Exit exit)
    {
        using var game = AtCards();
        game.Wait(0.5f);
        game.Press("Card");
        // Makes sure that the exit really falls within the reveal.
        Assert.True(Draw.IsRevealing);
        Leave(game, exit);
        Assert.Equal((200 + CardCoins, true), (Game.TotalCoins, FirstLevel.hasLuckyDipped));
    }

    [Theory, MemberData(nameof(Exits))]
    public void A_jackpot_whose_wheel_is_still_turning(Exit exit)
    {
        using var game = AtWheel();
        game.Press("Spin");
        game.WatchAd();
        // The multiplier is already settled while the wheel turns, so the winnings can be worked
        // out before it stops.
        var won = (int)(200 * PNL_Jackpot.Inst.CurrentMulti!.multiplier);
        // The wheel lies over the round and has to be closed first; Leave then makes its own press
        // to leave the round.
        if (exit == Exit.Button)
            game.Press("Jackpot/Close");
        if (exit == Exit.BackKey)
            game.PressBack();
        Leave(game, exit);
        Assert.Equal((won + CardCoins, 0), (Game.TotalCoins, PNL_EOR.JackpotStars));
    }

    [Fact]
    public void A_win_stops_a_balance_at_the_most_that_it_can_hold()
    {
        // Only 50 coins fit below the limit while the win pays 207, so adding without a cap would
        // overflow.
        using var game = Won(3, () => Game.TotalCoins = int.MaxValue - 50);
        game.CrashAndRelaunch();
        Assert.Equal(int.MaxValue, Game.TotalCoins);
    }

    [Fact]
    public void A_reward_earned_in_the_moment_before_quitting()
    {
        using var game = Won(stars: 2);
        game.Press("BonusStar");
        game.WaitUntil(() => AdManager.AdActive);
        // The relaunch follows as soon as the advertisement is gone, before the star's animation
        // can play, so the reward must be saved by then.
        game.WaitUntil(() => !AdManager.AdActive);
        game.Relaunch();
        Assert.Equal(3, FirstLevel.rating);
    }

    private static void Leave(Robot game, Exit exit)
    {
        if (exit == Exit.Button)
            game.Press("Back");
        if (exit == Exit.BackKey)
            game.PressBack();
        if (exit is Exit.Button or Exit.BackKey)
        {
            game.Wait(3);
            Assert.True(game.IsOn(PanelID.LevelSelect));
            // The level list may write the balance with thousands separators, so commas are
            // removed before comparing.
            Assert.Contains(Game.TotalCoins.ToString(), game.Texts.Select(text => text.Replace(",", "")));
        }

        if (exit == Exit.Quit)
            game.Relaunch();
        else
            game.CrashAndRelaunch();
    }
}
