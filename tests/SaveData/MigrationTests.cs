/*
 * Checks how values under old preference keys are carried into the saved profile when the game
 * launches. Most tests hand the old keys to DriverScene, which launches the game with them, and
 * then read the result through Game.Data and Game.Inst. A relaunch in the same test shows what was
 * saved and whether the import runs again. The later tests make the first launch go wrong, with a
 * missing component or a failing disk, to check that nothing is lost before the import succeeds.
 */
using Lumetra.Tests.Gameplay.Driver;

namespace Lumetra.Tests.SaveData;

public sealed class MigrationTests
{
    [Fact]
    public void A_new_player_owns_the_starter_pen_and_nothing_else()
    {
        using var game = DriverScene.Launch();

        Assert.True(Game.Data.hasExtractedPlayerPrefs);
        Assert.True(Game.Data.GetPenData(LocIDs.Grey_Pencil) is { unlocked: true, purchased: true });
        Assert.Equal((1, 1, -1), (Game.FindNumberOfPensOwned(), Game.EorProgress, Game.PreviousOverallLevelIndex));
        Assert.Equal((true, false), (Game.Inst.GetSketchbookUnlockShown(2, 0), Game.Inst.GetSketchbookUnlockShown(2, 1)));
    }

    [Fact]
    public void Old_preferences_come_over_once_with_their_rewards_counted_as_paid()
    {
        using var game = DriverScene.Launch(
            ("TotalCoins", 120), ("StarRating_1_0_2", 2), ("SeasonUnlocked_3", 1), ("DailyChallenge_StarRating_1", 3),
            ("DrawIn_StarRating_0", 1), ($"Unlocked{DriverScene.CommonPen}", 1), ("CurrentPencilId", 39), ("PrizeLevel", 4));

        Assert.Equal((120, DriverScene.CommonPen), (Game.TotalCoins, Game.Inst.CurrentPencilId));
        // The numbers in the old key StarRating_1_0_2 become season "s1", 0 and 2. Its rating is
        // also entered as the level already rewarded, or the player could collect the lucky pen
        // for these stars again.
        Assert.True(Game.Data.GetLevelData("s1", 0, 2) is { rating: 2, luckyPenAwardedLevel: 2, hasLuckyDipped: true });
        Assert.True(Game.Inst.seasonDefinitions[3].Unlocked && Game.Data.GetPenData(DriverScene.CommonPen).purchased);
        Assert.Equal((3, 1), (Game.Data.GetChallengeData("daily/1").rating, Game.Data.GetDrawInData("cat").rating));
        Assert.Equal(4, Game.Data.ReadKeyedInt("DrawInPrizeLevel"));

        // The old preference said 120, so a second import at the relaunch would bring that back in
        // place of 20.
        Game.TotalCoins = 20;
        game.Relaunch();
        Assert.Equal(20, Game.TotalCoins);
    }

    [Fact]
    public void Old_numbers_out_of_their_range_come_over_within_it()
    {
        using var game = DriverScene.Launch(
            ("TotalCoins", -500), ("StarRating_1_0_2", int.MaxValue), ("DailyChallenge_StarRating_1", -7), ("DrawIn_StarRating_0", 99),
            ("JackpotStars", 1000));

        // Each number is moved to the nearest end of its own range: -500 coins become 0, the huge
        // star rating 3, the -7 of the challenge 0, and the 99 of the draw-in 4, whose top is one
        // higher than a level's.
        Assert.Equal((0, 3, 0, 4), (Game.TotalCoins, Game.Data.GetLevelData("s1", 0, 2).rating,
            Game.Data.GetChallengeData("daily/1").rating, Game.Data.GetDrawInData("cat").rating));
        Assert.Equal(RemoteSync.JackpotStarsRequired, PNL_EOR.JackpotStars);
        Assert.InRange(PNL_EOR.JackpotStars, 1, 999);
    }

    [Theory]
    [InlineData(float.NaN, 0), InlineData(1e38f, 1), InlineData(-2, 0), InlineData(0.25f, 0.25f)]
    public void A_stored_share_of_a_meter_is_read_as_one(float stored, float read)
    {
        using var game = DriverScene.Launch();
        (Game.Data.luckyPenProgress, Game.Data.earnedRewardProgress) = (stored, stored);
        // The odd value is written to the file as it stands and corrected on the way back in: NaN
        // and -2 become 0, 1e38 becomes 1, and 0.25 is kept.
        Game.Data.SaveProfile();
        game.Relaunch();
        Assert.Equal((read, read), (Game.LuckyPenProgress, Game.Data.earnedRewardProgress));
    }

    [Fact]
    public void A_migration_that_comes_late_keeps_what_was_played_meanwhile()
    {
        var launches = 0;
        // BuildScene runs at each launch, and the counter leaves the DrawIn out of the first scene
        // only. The migration therefore fails at first and is made at the relaunch, after the
        // player has already made progress.
        using var game = Robot.Launch(DriverScene.Options(("StarRating_0_0_0", 1), ("StarRating_0_0_1", 2), ("JackpotStars", 2)) with
        {
            BuildScene = () => DriverScene.Build(withDrawIn: launches++ > 0),
            ExpectsErrors = true,
        });
        Assert.StartsWith("Unable to find a DrawIn component", Assert.Single(game.Errors));

        // The old preferences hold 1 for this level and 2 for the next. The played 3 must outlast
        // the 1, while the untouched level still receives its 2.
        DriverScene.Rate(0, 0, 3);
        Game.Inst.ManuallyUnlockSketchbook(0, 1);
        Game.Inst.SetSketchbookUnlockShown(0, 1);
        Game.Inst.CurrentPencilId = DriverScene.RarePen;
        Game.Data.currentFreePen = DriverScene.CommonPen;
        Game.Data.WriteKeyedInt("JackpotStars", 9);
        Game.Data.WriteKeyedBool("RateMeShown", true);
        game.Relaunch();

        Assert.Equal((3, 2), (Game.Inst.GetStarRating(0, 0, 0), Game.Inst.GetStarRating(0, 0, 1)));
        Assert.True(Game.Data.GetSketchbookData("s0", 1) is { unlocked: true, unlockShown: true });
        Assert.Equal((DriverScene.RarePen, DriverScene.CommonPen), (Game.Data.currentPen, Game.Data.currentFreePen));
        Assert.Equal((9, true), (Game.Data.ReadKeyedInt("JackpotStars"), Game.Data.ReadKeyedBool("RateMeShown")));
    }

    [Fact]
    public void The_oldest_keys_are_deleted_only_once_their_ratings_are_saved()
    {
        var launches = 0;
        // The first launch gets a disk that cannot write and later launches a working one. The
        // ratings in the old keys cannot be saved at first, so the keys must still be there
        // afterwards, being the only lasting copy.
        using var game = Robot.Launch(DriverScene.Options(("StarRating_0_4", 2), ("SketchbookUnlocked_1", 1)) with
        {
            PrepareDevice = _ => Disk.Current = launches++ == 0 ? new FailingDisk(nameof(Disk.Write)) : new Disk(),
            ExpectsErrors = true,
        });
        Assert.True(Preferences.Has("StarRating_0_4"));

        // A crash keeps only what has reached the disk. Two launches with a working disk must be
        // enough to save the ratings and then delete the keys.
        game.CrashAndRelaunch();
        game.CrashAndRelaunch();
        Assert.False(Preferences.Has("StarRating_0_4") || Preferences.Has("SketchbookUnlocked_1"));
        Assert.True(Game.Data.GetLevelData("s0", 0, 4) is { rating: 2, luckyPenAwardedLevel: 2, hasLuckyDipped: true });
        Assert.True(Game.Inst.GetSketchbookManuallyUnlocked(0, 1));
    }
}
