/*
 * Follows the scratch card from collecting tickets to the coins it pays, including the offers made
 * for a video and early exits. Dealt sets the ticket count to the number a draw needs, wins a
 * level and opens the card; Find then scratches birds free in order. The tests note the coin total
 * before scratching, since coins found on the card are added to it later, and relaunch or crash at
 * the end to read what was saved. Board and the current card are static, so a second card in the
 * same game could inherit state from the first.
 */
using Corvane.GeneralAnalytics.Journals;

namespace Lumetra.Tests.SideGames.Scratchie;

public sealed class CardTests
{
    private static PNL_Scratchie Board => PNL_Scratchie.Inst;

    /// <summary>
    /// Counts the whole card, hidden rewards included, unlike CoinsScratchedFree, which the tests
    /// use for what was actually found.
    /// </summary>
    private static int CoinsOnCard => Robot.ScratchCard.CurrentSpawners.Sum(spawner => spawner.SpawnInstance.Reward.quantity);

    [Fact]
    public void A_player_who_takes_each_ticket_offered_scratches_a_card_after_the_third_win()
    {
        const string TicketLevel = """
            {
              "name": "Fixture", "environment": "City", "start": [-4, -1], "goal": [4, -1], "ticket": [0, -0.05],
              "pieces": [{ "kind": "ground", "box": [-5.4, -3.1, 5.4, -1] }], "solution": [{ "draw": [[-5.2, -0.8], [-4.7, -0.8]] }]
            }
            """;
        using var game = Robot.Launch();

        var collected = Enumerable.Range(0, 3).Select(_ =>
        {
            var attempt = game.EnterFixture(TicketLevel).Draw(new(-5.2f, -0.8f), new(-4.7f, -0.8f));
            // The second stroke is a low ridge whose peak lies straight below the ticket, half a
            // unit under it.
            attempt.Draw(new(-0.65f, -0.9f), new(0, -0.55f), new(0.65f, -0.9f)).SeeItThrough();
            return attempt.CollectedTicket;
        }).ToList();

        Assert.Equal([true, true, true], collected);
        game.WaitUntil(() => game.CanPress("Scratch"));
    }

    [Fact]
    public void The_last_ticket_leads_to_a_card_whose_coins_are_kept_once()
    {
        using var game = Robot.Launch();
        (Game.LuckyTickets, Game.EorProgress) = (RemoteSync.LuckyTicketDrawEntry - 1, RemoteSync.ScratchieLevelFrequency);
        // The ticket count was set one short of a draw, so the ticket fetched in this level
        // completes it.
        game.Press("Start");
        new Attempt(game).FollowHints(fetchTicket: true).SeeItThrough();
        game.WaitUntil(() => game.CanPress("Scratch"));

        // The tuple is evaluated from left to right, so the total is read before the card is
        // played and its coins are added.
        var (before, won) = (Game.TotalCoins, game.PlayScratchCard());
        // The bounds are the sums of four rewards, 175 at the least and 340 at the most.
        Assert.InRange(won, 25 + 40 + 50 + 60, 50 + 60 + 80 + 150);
        Assert.True(game.IsOn(PanelID.HUD));
        Assert.Equal(1, Game.Inst.CurrentLevelIndex);
        game.CrashAndRelaunch();
        Assert.Equal((before + won, 0), (Game.TotalCoins, Game.LuckyTickets));
    }

    [Theory]
    [InlineData("scratching", "back"), InlineData("fading", "back"), InlineData("flying", "back")]
    [InlineData("scratching", "quit"), InlineData("fading", "quit"), InlineData("flying", "quit")]
    [InlineData("fading", "kill"), InlineData("flying", "kill")]
    public void What_was_found_is_added_once_however_early_the_player_leaves(string moment, string leaving)
    {
        using var game = Dealt();
        var before = Game.TotalCoins;
        // Two birds leave the card unfinished, while four complete it and start the fade. The
        // flying case waits further, until the shown total begins to rise.
        Find(game, moment == "scratching" ? 2 : 4);
        var won = Robot.CoinsScratchedFree;
        if (moment == "flying")
            game.WaitUntil(() => Robot.CoinsShown > before);

        // Whatever else changes the balance meanwhile must stand.
        Game.TotalCoins -= 7;
        if (leaving == "back")
        {
            game.PressBack();
            game.Wait(8);
            Assert.True(game.IsOn(PanelID.HUD));
            Assert.Equal((before + won - 7, before + won - 7), (Game.TotalCoins, Robot.CoinsShown));
        }

        if (leaving == "kill")
            game.CrashAndRelaunch();
        else
            game.Relaunch();
        // If the game saved a total worked out before the 7 coins were taken, they would come back
        // here. After a back key this also checks that a relaunch does not pay the card again.
        Assert.Equal(before + won - 7, Game.TotalCoins);
    }

    [Theory]
    [InlineData(4, "watched"), InlineData(4, "closed"), InlineData(4, "withdrawn"), InlineData(4, "ignored"), InlineData(4, "quit")]
    [InlineData(2, "watched"), InlineData(2, "closed"), InlineData(2, "withdrawn")]
    public void An_offer_pays_only_when_watched_and_always_leaves_a_way_on(int found, string outcome)
    {
        using var game = Dealt();
        var before = Game.TotalCoins;
        Find(game, found);
        // With all four found, the video doubles the card; with two, it pays the whole card,
        // hidden rewards included. On a card worth 175 that is 350 or 175, and without the video
        // only what was scratched free.
        var (plain, offered) = (Robot.CoinsScratchedFree, found == 4 ? 2 * CoinsOnCard : CoinsOnCard);
        game.WaitUntil(() => game.CanPress("WatchAd"));
        Assert.True(game.Shows(found == 4 ? "Double" : "missed"));

        // Advertisements are withdrawn after the offer is already on show, so the button is there
        // but leads to the message instead.
        Device.Current.HasAdvertisements = outcome != "withdrawn";
        if (outcome != "ignored")
            game.Press("WatchAd");
        switch (outcome)
        {
            case "watched":
                game.WatchAd();
                break;
            case "quit":
                game.WaitUntil(() => AdManager.AdActive);
                // The video runs to its end and the game is relaunched at once, so the reward must
                // be saved without waiting for the card to close.
                game.WaitUntil(() => !AdManager.AdActive);
                game.Relaunch();
                break;
            case "closed":
                game.CloseAdEarly();
                game.Wait(10);
                game.Press("NoThanks");
                break;
            case "withdrawn":
                game.Press("AdUnavailable/OK");
                game.Press("NoThanks");
                break;
        }

        // An ignored offer must give way by itself, as nothing was pressed. After quitting, the
        // game has been relaunched already and there is no screen to wait for.
        game.WaitUntil(() => outcome == "quit" || game.IsOn(PanelID.HUD));
        game.Relaunch();
        var paid = outcome is "watched" or "quit";
        Assert.Equal(before + (paid ? offered : plain), Game.TotalCoins);
        // The journal must name the kind of offer that was watched, since doubling and revealing
        // the rest are reported apart.
        if (outcome == "watched")
            Assert.Contains(found == 4 ? "ScratchieDouble" : "ScratchieRewardAll", File.ReadAllText(Journal.PathOf("engine")));
    }

    [Fact]
    public void The_clock_starts_with_the_first_scratch_and_without_advertisements_the_card_closes_by_itself()
    {
        using var game = Dealt();
        Device.Current.HasAdvertisements = false;
        var before = Game.TotalCoins;
        // A tap without movement is not a scratch, so even 15 seconds later the clock has not
        // started.
        game.Tap(Vector2.Zero);
        game.Wait(15);
        Assert.False(Board.mask.Completed || Board.timerObject.IsActive);

        game.Drag([new(-3.6f, -1.9f), new(-3.5f, -1.9f)]);
        game.Wait(0.5f);
        // Seconds are rounded up: 0.5 after the first scratch 9.5 are left and show as 10, at 9.7
        // the remaining 0.3 shows as 1, and at 10.1 the time is up.
        Assert.Equal("10", Board.timerText.Text);
        game.Wait(9.2f);
        Assert.Equal("1", Board.timerText.Text);
        game.Wait(0.4f);
        Assert.Equal("0", Board.timerText.Text);

        game.Heard.Clear();
        Board.mask.Complete();
        // Scratching after the mask is complete must find nothing: no sound, no coins, and the
        // card closes within a second.
        game.ScratchFree(0);
        game.WaitUntil(() => game.IsOn(PanelID.HUD), seconds: 1);
        Assert.DoesNotContain("UI_Goal_Get", game.Heard);
        Assert.Equal(before, Game.TotalCoins);
    }

    [Fact]
    public void A_second_card_owes_nothing_to_the_first()
    {
        using var game = Dealt();
        Find(game, 4);
        var lastScratch = Pointer.WorldPosition;
        game.PressBack();
        Game.LuckyTickets = RemoteSync.LuckyTicketDrawEntry;
        game.WinLevel();
        game.OpenScratchCard();
        Assert.True(game.Shows("0/4"));
        Assert.Equal(1, Board.mask.scratchSurfaceGraphics[0].Color.A);
        Assert.DoesNotContain(Color.Clear, Board.mask.Rasteriser.Pixels);

        // The stroke starts where the last one on the first card ended, so a pointer position
        // remembered from that card would keep the clock from starting.
        game.Drag([lastScratch, lastScratch + new Vector2(0, 0.3f)]);
        Assert.True(PNL_Scratchie.timerRunning);
    }

    [Theory]
    [InlineData(640, 480), InlineData(1280, 720)]
    public void Every_bird_of_every_layout_is_found_where_it_is_drawn_and_in_time(int width, int height)
    {
        using var game = Dealt(new LaunchOptions { WindowSize = new Vector2(width, height) });
        HashSet<(string, int)> seen = [];
        // Deals are random, so the loop repeats until nine pairs of card and layout have been
        // seen, skipping those already checked. The limit of 200 turns an endless search into a
        // failure.
        for (var deal = 0; seen.Count < 9; deal++)
        {
            Assert.True(deal < 200, "Some layout is never dealt");
            Robot.ScratchCard.Recycle();
            Board.Init();
            game.Step();
            var card = Robot.ScratchCard;
            if (!seen.Add((card.Name, card.CurrentLayoutIndex)))
                continue;

            Assert.Equal(4, card.CurrentSpawners.DistinctBy(spawner => spawner.SpawnInstance.image.Sprite).Count());
            for (var bird = 0; bird < 4; bird++)
            {
                // The count before a scratch must equal the birds done so far, so uncovering one
                // bird may not reveal a neighbour as well.
                Assert.Equal(bird, card.NumRevealed);
                game.ScratchFree(bird);
                Assert.True(card.CurrentSpawners[bird].SpawnInstance.IsRevealed, $"{card.Name}, layout {card.CurrentLayoutIndex}");
            }

            Board.mask.Stop();
        }
    }

    private static Robot Dealt(LaunchOptions? options = null)
    {
        var game = Robot.Launch(options);
        game.Press("Start");
        // The tickets are set before the win, because winning the level is what leads to the card.
        Game.LuckyTickets = RemoteSync.LuckyTicketDrawEntry;
        game.WinLevel();
        game.OpenScratchCard();
        return game;
    }

    private static void Find(Robot game, int birds)
    {
        for (var bird = 0; bird < birds; bird++)
            game.ScratchFree(bird);
        // Checking the count here keeps a missed bird from passing for a payment error later in
        // the test.
        Assert.Equal(birds, Robot.ScratchCard.NumRevealed);
    }
}
