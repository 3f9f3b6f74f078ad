/*
 * Values a win in coins and reports the start and completion of rounds to analytics. Win passes
 * the rating and its coins to the end-of-round screen, reports the completion, then clears the
 * per-level counters. The completion report also stores the level's index, which the next start
 * report of the same kind, normal or challenge, sends as the previous level.
 */
using Corvane.GeneralAnalytics;

namespace Lumetra;

// What a win is worth, and what analytics hear of a round.
public sealed partial class Game
{
    private const string ChallengeEventName = "Challenge";

    /// <summary>The coins for winning the current level with so many stars: only the improvement pays, and a boost adds to it.</summary>
    public int CoinsForWin(int stars)
    {
        // With the default coinsPerStar, 3 stars over an earlier 1 pay 200 - 50 = 150, and a
        // replay that does no better pays 0. Only CurrentStars is clamped, so stars must already
        // be a valid index.
        var coins = Math.Max(0, coinsPerStar[stars] - coinsPerStar[Math.Clamp(CurrentStars, 0, MaxStars)]);
        return Store.Inst.CoinBoostActive ? coins + (int)(RemoteSync.CoinBoostDurationMultiplier * coins) : coins;
    }

    private void Win(LevelSegment level)
    {
        EorProgress++;
        PanelManager.Instance.SwitchToScreen(PanelID.HUD, PanelID.EOR);

        // The end-of-round screen stores the rating and credits the coins.
        var (stars, balanceBefore) = (level.CurrentStarsAwarded, TotalCoins);
        PNL_EOR.Inst.PrepareEor(stars, CoinsForWin(stars), true);

        // Has to run before the reset, because it reads levelDeaths and levelEarnedHints.
        ReportLevelComplete(stars, balanceBefore);
        ResetInstanceCounters();
    }

    private void ReportLevelStart(bool scratchieSpawned)
    {
        // The previous index is -1 until a level of that kind has been completed.
        var data = new Dictionary<string, object>
        {
            [IsInDailyChallenge ? "PreviousChallengeLevel" : "PreviousLevel"] =
                IsInDailyChallenge ? PreviousChallengeLevelIndex : PreviousOverallLevelIndex,
            ["CoinsAvailable"] = TotalCoins,
            ["HintsAvailable"] = HintsAvailable,
            ["ScratchieSpawned"] = scratchieSpawned,
        };

        if (IsInDailyChallenge)
            Analytics.Instance.LevelStart(ChallengeEventName, OverallLevelIndex, data);
        else
            Analytics.Instance.LevelStart(OverallLevelIndex, data);
    }

    private void ReportLevelComplete(int stars, int balanceBefore)
    {
        // Score carries the coin balance from before this win was paid.
        var data = new Dictionary<string, object>
        {
            ["Score"] = balanceBefore,
            ["LevelDeaths"] = levelDeaths,
            ["LeadLeft"] = LeadFraction,
            ["PenUsed"] = CurrentPencilId,
            ["PensOwned"] = FindNumberOfPensOwned(),
            [IsInDailyChallenge ? "HintsEarnedForLevel" : "HintsEarned"] = levelEarnedHints,
            ["StarsEarned"] = stars,
        };

        if (IsInDailyChallenge)
        {
            Analytics.Instance.LevelComplete(ChallengeEventName, OverallLevelIndex, data);
            PreviousChallengeLevelIndex = OverallLevelIndex;
        }
        else
        {
            Analytics.Instance.LevelComplete(OverallLevelIndex, data);
            PreviousOverallLevelIndex = OverallLevelIndex;
        }
    }
}
