/*
 * Plays the rounds of the journey: the main road of levels, the daily challenges and one old level
 * over again. PlayRound is the core: it wins what is on screen, leaves the end of the round to
 * CollectRewards, and then holds the ledger against the game's balance. PlayEveryLevel repeats it
 * until no level is without a star, breaking off now and then for a relaunch. Which offers are
 * taken depends on unseenScreens, which LookAround shortens while the rounds go by.
 */
namespace Lumetra.Workshop;

public sealed partial class Journey
{
    private const int RoundsBetweenRelaunches = 20;

    /// <summary>
    /// Counts daily challenge rounds as well, but not the two replays.
    /// </summary>
    private int rounds;
    private bool hasTakenLuckyPen;

    private static bool IsInLevel => Game.Inst.CurrentLevelSegment is not null && !Robot.HasWon;

    /// <summary>
    /// Runs afresh at each use, so it follows the star ratings as they change. All three indices
    /// count from 0.
    /// </summary>
    private static IEnumerable<(int Season, int Sketchbook, int Level)> Unwon =>
        from season in Game.Inst.seasonDefinitions.Index()
        from sketchbook in season.Item.sketchbookDefinitions.Index()
        from level in Enumerable.Range(0, sketchbook.Item.levelPaths.Count)
        where Game.Inst.GetStarRating(season.Index, sketchbook.Index, level) == 0
        select (season.Index, sketchbook.Index, level);

    /// <summary>
    /// Must come before PlayEveryLevel, which opens what is still locked here. Indices count from 0
    /// but control names from 1, so season 3 is "Season 4".
    /// </summary>
    private void LookAtWhatIsLocked()
    {
        game.ReturnHome();
        game.ShowSketchbook(season: 0, sketchbook: 1);
        PressAll("Sketchbook 2/Book", "Later");
        game.ReturnHome();
        game.ShowSeason(3);
        PressAll("Season 4", "SeasonUnlock/OK");
    }

    private void PlayEveryLevel()
    {
        while (Unwon.Any())
        {
            var (season, sketchbook, level) = Unwon.First();
            // The last round may already have led on into a level. That one is played, even if it
            // is not the first unwon one.
            if (!IsInLevel)
            {
                game.ReturnHome();
                game.ShowSketchbook(season, sketchbook);
                // Level buttons are numbered on from the sketchbook's start index: with a start of
                // 30, level 4 is "Level 35".
                PressAll($"Sketchbook {sketchbook + 1}/Book", $"Level {Game.Inst.GetSketchbookStartIndex(season, sketchbook) + level + 1}");
            }

            PlayRound();
            if (rounds % RoundsBetweenRelaunches == 0)
                StartNewSession();
        }

        if (!Game.Inst.seasonDefinitions.All(season => season.Unlocked))
            throw new InvalidOperationException("A season is still locked.");
    }

    /// <summary>Comes back another day, and tries on the home screen what has not been tried yet.</summary>
    private void StartNewSession()
    {
        Relaunch();
        // LookAround enters this key once a daily level has started, so the two visits below
        // follow only the first relaunch.
        if (firstPlays.ContainsKey("daily challenge"))
            return;

        Visit("the daily challenges", PlayDailyChallenges);
        Visit("the side games", PlaySideGames);
    }

    private void PlayDailyChallenges()
    {
        for (var day = 0; day < 3; day++)
        {
            game.Press("Daily");
            game.Wait(1);
            game.Press($"Level {PNL_DailyChallenges.CurrentButtons[0].LevelIndex + 1}");
            do
                PlayRound();
            while (IsInLevel);

            game.Clock.Advance(TimeSpan.FromDays(DailyChallenges.Inst.daysToShow));
            game.ReturnHome();
        }
    }

    /// <summary>
    /// Goes round PlayRound, so nothing is entered in the ledger, and the check at the end of Visit
    /// fails if a replay paid coins.
    /// </summary>
    private void ReplayForNothing()
    {
        game.ShowSketchbook(season: 0, sketchbook: 0);
        game.Press("Sketchbook 1/Book");
        while (game.CanPress("LevelSelect/Previous"))
            game.Press("LevelSelect/Previous");
        game.Press("Level 2");
        // The flag is copied into a leg at the moment of the win. It must therefore be set before
        // the first attempt, and can be cleared after the second although that leg is still open.
        wayOn.IsReplay = true;
        new Attempt(game).FollowHints().SeeItThrough();
        game.FinishRound();
        game.Press("EOR/Next");
        new Attempt(game).FollowHints().SeeItThrough();
        wayOn.IsReplay = false;
        PressAll("EOR/Jackpot", "NoCoins/OK");
    }

    /// <summary>Wins the level on screen, takes what the end of the round gives, and presses on to whatever follows.</summary>
    private void PlayRound()
    {
        var attempt = new Attempt(game);
        // The ticket is sought only until the scratch card screen has been seen, and only where
        // the level has an active pickup.
        var wantsTicket = unseenScreens.Contains(PanelID.Scratchie)
            && Game.Inst.CurrentLevelSegment!.scratchiePickup is { Owner.IsActive: true };
        if (!attempt.FollowHints(wantsTicket).SeeItThrough().Won)
            throw new InvalidOperationException($"{attempt.Level.Path} was not won.");

        Console.WriteLine($"{++rounds,4}  {attempt.Level.Path}");
        if (!Game.IsInDailyChallenge)
            levelsWon++;
        CollectRewards();
        // The ledger is checked only after the win has cleared and the popups are closed.
        game.WaitUntil(() => !Robot.HasWon);
        game.Wait(0.3f);
        game.DismissPopups();
        ledger.Check(attempt.Level.Path);
    }

    /// <summary>
    /// Enters in the ledger what the screen shows: the round's coins and the prize on the picked
    /// card, or the prize paid ahead if no card was picked. With 40 for the round and "+100" on the
    /// card, 140 are earned.
    /// </summary>
    private void CollectRewards()
    {
        ItemDrawContainer? picked = null;
        var (roundCoins, prizeCoins) = (0, 0);

        // A round left before its prize draw has its free pick paid all the same.
        var paidAhead = PNL_EOR.Inst.levelRewardsPhase is EORItemDraw { PaidAhead: { } prize } ? Ledger.AmountIn(prize.value ?? "") : 0;
        while (!game.IsOn(PanelID.Scratchie) && !IsReadyToLeave())
        {
            // The test "is var _" holds whatever Read answers. It is there so that the amounts are
            // read again each time the condition is tried.
            game.ContinueRoundUntil(() => Read() is var _ && (IsReadyToLeave() || WantedOffer() is not null));
            if (WantedOffer() is { } offer)
                Accept(offer);
        }

        // Read stands first so that it runs once more even when no card was picked. A picked card
        // gets up to 1.5 seconds to turn over.
        game.TryWaitUntil(() => Read() || picked is null, seconds: 1.5f);
        ledger.Earn(roundCoins + (picked is null ? paidAhead : prizeCoins));
        if (game.IsOn(PanelID.Scratchie))
            ledger.Earn(game.FinishScratchCard());
        else
            game.Press("EOR/Next");

        bool Read()
        {
            roundCoins = Ledger.AmountIn(PNL_EOR.Inst.coinsEarnedText.Text);
            foreach (var card in PNL_EOR.Inst.Owner.AllBelow<ItemDrawContainer>())
            {
                // Read meets the same cards many times; taking Pick off first keeps it subscribed
                // just once.
                card.OnItemSelected -= Pick;
                card.OnItemSelected += Pick;
            }

            // Keeps the highest sum seen, so labels that vanish later take nothing away.
            prizeCoins = Math.Max(prizeCoins, picked is null ? 0 : Ledger.GainsShownBy(picked.Owner));

            // The picked card has turned over.
            return picked is not null && Sight.Labels.Any(label => label.Owner.IsUnder(picked.Owner));
        }

        void Pick(ItemDrawContainer card) => picked ??= card;
    }

    /// <summary>
    /// A pressable Next is not enough: the last phase must be reached, and no offer may still be
    /// waiting for a NoThanks.
    /// </summary>
    private bool IsReadyToLeave() => game.CanPress("EOR/Next") && PNL_EOR.Inst.IsAtLastPhase && !game.CanPress("EOR/NoThanks");

    /// <summary>Each kind of offer is taken once.</summary>
    private string? WantedOffer() =>
        !hasTakenLuckyPen && game.CanPress("EOR/TakePen") ? "TakePen"
        : unseenScreens.Contains(PanelID.Jackpot) && game.CanPress("EOR/Jackpot") ? "Jackpot"
        : game.CanPress("EOR/Scratch") ? "Scratch"
        : null;

    private void Accept(string offer)
    {
        game.Press($"EOR/{offer}");
        if (offer == "Jackpot")
            game.Press("Spin");
        // Asks whether an ad is running rather than inferring it from the offer. It has to be
        // watched before Collect is pressed.
        if (AdManager.IsBusy)
            game.WatchAd();
        if (offer == "Jackpot")
            game.Press("Collect", patience: 20);
        hasTakenLuckyPen |= offer == "TakePen";
        wayOn.TookOffer();
        game.Wait(1);
    }
}
