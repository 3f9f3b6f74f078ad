/*
 * Follows the end-of-round screen through its order of steps: replays, hurried clicks, screens and
 * prompts laid over it, pen offers and card deals. Won and AtCards from Rounds launch the game and
 * run the arrange callback just before the win, which is where a test sets the progress or the
 * deal that the round will use. PlayOn then shows that the player can still reach and win the next
 * level.
 */
using Lumetra.Composition;
using static Lumetra.Tests.Menus.EndOfRound.Rounds;

namespace Lumetra.Tests.Menus.EndOfRound;

public sealed class SequenceTests
{
    [Fact]
    public void A_replay_pays_nothing_goes_straight_on_and_keeps_the_wheel_shut()
    {
        using var game = AtCards();
        game.Press("Card");
        game.Press("Back");
        game.Press("Level 1");
        // Set after the first win, so the replay lifts the count to the full 15. The wheel must
        // still refuse, because a replay wins no coins to multiply, and the balance stays at 207.
        PNL_EOR.JackpotStars = 14;
        game.WinLevel();

        game.Press("EOR/Jackpot");
        game.Press("NoCoins/OK");
        Assert.False(game.IsOn(PanelID.Jackpot));
        game.Press("Next");
        Assert.True(game.IsOn(PanelID.HUD));
        Assert.Equal((200 + CardCoins, 15), (Game.TotalCoins, PNL_EOR.JackpotStars));
    }

    [Fact]
    public void Clicks_hurry_a_three_star_round_to_its_prize_draw()
    {
        using var game = Won();
        var start = Time.RealNow;
        // The ten-second limit keeps a stuck round from looping for ever; the range check below
        // then fails it.
        while (!game.CanPress("Card") && Time.RealNow - start < 10)
        {
            game.Tap(new Vector2(-2, 2));
            game.Wait(0.3f);
        }

        Assert.InRange(Time.RealNow - start, 0, 2.5f);
    }

    [Fact]
    public void All_tickets_are_spent_on_entry_and_the_card_can_be_declined()
    {
        using var game = Won(3, () => Game.LuckyTickets = 4);
        game.WaitUntil(() => game.CanPress("Scratch"));
        // The tickets are gone once the scratch card is offered, so declining it does not give
        // them back.
        Assert.Equal(0, Game.LuckyTickets);
        game.PlayOn();
    }

    [Theory]
    [InlineData("Pens"), InlineData("Shop")]
    public void A_screen_opened_over_the_round_hands_it_back(string shortcut)
    {
        using var game = Won(stars: 2);
        game.Press(shortcut);
        game.Wait(1);
        // The first Back closes only the screen on top. The round must then be as before, with its
        // 107 coins shown, and the second Back leaves it.
        game.Press("Back");
        game.Wait(1);
        Assert.True(game.CanPress("Next") && game.Texts.Contains($"{100 + CardCoins}"));
        game.Press("Back");
        Assert.True(game.IsOn(PanelID.LevelSelect));
    }

    [Theory]
    [InlineData(true, "Back", PanelID.LevelSelect), InlineData(true, "Home", PanelID.GameSelect), InlineData(true, "Retry", PanelID.HUD)]
    [InlineData(false, "Back", PanelID.LevelSelect), InlineData(false, "Home", PanelID.GameSelect), InlineData(false, "Retry", PanelID.HUD)]
    public void A_due_rating_prompt_takes_a_press_only_where_there_is_a_store_to_rate_in(bool storeLink, string button, PanelID way)
    {
        // A level of 0 makes the prompt due at once. The shipped options stand for a game without
        // a store link, where the press must go straight through.
        using var game = Won(2, () => RemoteSync.RateMeLevel = 0, storeLink ? null : LaunchOptions.Shipped);
        game.WaitUntil(() => game.CanPress("Next"));
        game.Press(button);
        game.Wait(1);
        Assert.Equal(storeLink, game.CanPress("Window/Rate"));
        // The prompt used up the first press, so the button is pressed again once it has been
        // dismissed.
        if (storeLink)
        {
            game.DismissPopups();
            game.Press(button);
            game.Wait(1);
        }

        Assert.True(game.IsOn(way));
        Assert.Equal(storeLink, PNL_Popups.RateMeShown);
    }

    [Fact]
    public void A_pen_offer_waits_for_the_gallery_to_close()
    {
        using var game = Won(3, () => Game.LuckyPenProgress = 0.9f);
        game.Press("Pens");
        // Four seconds give the offer ample time to appear wrongly over the gallery; it may come
        // only after Back.
        game.Wait(4);
        Assert.False(game.Shows("A new pen!"));
        game.Press("Back");
        game.Press("TakePen");
        game.WatchAd();
        game.PlayOn();
    }

    [Fact]
    public void A_stored_lucky_pen_that_has_been_bought_meanwhile_is_drawn_again()
    {
        using var game = Robot.Launch();
        var stored = EORLuckyPen.NextLuckyPen!;
        // Reading the property twice gives the same pen, so the choice is stored and not drawn on
        // each call. Buying that pen must make the next read choose another.
        Assert.Same(stored, EORLuckyPen.NextLuckyPen);
        stored.Purchased = true;
        Assert.False(EORLuckyPen.NextLuckyPen!.Purchased);
    }

    [Fact]
    public void Lucky_pens_begin_in_the_first_sketchbook_and_last_to_the_end()
    {
        using var game = Robot.Launch();
        // Twelve one-star wins have to fill the meter at least once, so even a weak player meets a
        // pen early.
        Assert.True(12 * EORLuckyPen.GetProgressForStars(1) >= 1);
        // With three stars each time, 108 wins may not call for more pens than the pool holds.
        Assert.True(108 * EORLuckyPen.GetProgressForStars(3) <= EORLuckyPen.GetLuckyPenPool()!.Count);
    }

    /// <summary>
    /// The hints row alone yields no card. One coin row gives two, even when its instances are
    /// unlimited, and a second coin row brings the deal to three.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2), InlineData(0, 3, 0)]
    [InlineData(1, ItemDraw.ItemDrawOption.Unlimited, 2), InlineData(2, ItemDraw.ItemDrawOption.Unlimited, 3)]
    public void A_deal_always_ends_and_lets_the_player_go_on(int rows, int instances, int cards)
    {
        // Errors are allowed only where fewer than three cards are expected, and the message must
        // then be logged exactly once.
        using var game = Won(3, options: new LaunchOptions { ExpectsErrors = cards < 3 }, arrange: () =>
        {
            Draw.maximumSubsequentPrizeDraws = 2;
            Draw.drawOptions = [Row(new HintsReward()), .. Enumerable.Range(1, rows).Select(coins => Row(Prizes.Coins(coins)))];
        });
        const string ShortDeal =
            "Draw pool ran out of options that can be offered to the player. Draw options will be short of desired amount";
        Assert.Equal(cards < 3 ? [ShortDeal] : [], game.Errors);
        game.ContinueRoundUntil(() => Draw.IsLive);
        Assert.Equal(cards, Draw.ActiveContainers.Count);
        // Going on has to work even when no card was dealt.
        game.PlayOn();

        ItemDraw.ItemDrawOption Row(RewardBase reward) =>
            new() { reward = reward, selectionWeight = 1, allowDuplicateDrawItems = true, maximumDrawInstances = instances };
    }

    [Fact]
    public void A_card_cannot_be_picked_twice_and_shows_the_pen_that_it_paid()
    {
        using var game = AtCards(() =>
        {
            Draw.playerDrawChoices = 2;
            Pencil[] options = [Game.PencilLookup[LocIDs.Carrot], Game.PencilLookup[LocIDs.Honey]];
            var pens = new PenReward { options = options, overrideScriptedInfo = false };
            Draw.drawOptions = [new() { reward = pens, selectionWeight = 1, allowDuplicateDrawItems = true }];
        });
        game.Wait(0.5f);
        // The spot is noted once, because the card may stop being pressable after the first tap
        // while the later taps must still land on it.
        var place = game.PlaceOf("Card")!.Value;
        for (var i = 0; i < 3; i++)
        {
            game.Tap(place);
            game.Wait(0.31f);
        }

        var carrot = Game.PencilLookup[LocIDs.Carrot];
        // Two picks were allowed and three taps fell on one card, yet only one pick is spent and
        // only the first pen is paid.
        Assert.Equal((true, false, 1), (carrot.Purchased, Game.PencilLookup[LocIDs.Honey].Purchased, Draw.RemainingDraws));
        Assert.Contains(Draw.Owner.AllBelow<Image>(), image => image.Sprite == carrot.spriteRenderer.Sprite);
    }
}
