/*
 * Applies reward objects directly, without their screens, and checks coins, pens and return values
 * afterwards. A launched game supplies the profile, the pen lookup and the scene that they work
 * on. The tests cover substitutes for pens already owned, a backup once the pens run out, groups
 * with members that pay nothing, and random draws.
 */
using Lumetra.Composition;

namespace Lumetra.Tests.Menus.Rewards;

public sealed class RewardTests
{
    /// <summary>
    /// Looked up afresh at each use, so after a relaunch it yields the pens of the running game.
    /// </summary>
    private static Pencil[] ThreePens => [.. new[] { LocIDs.Carrot, LocIDs.Honey, LocIDs.Rocket }.Select(name => Game.PencilLookup[name])];

    /// <summary>
    /// Owned pens earn 50 each, so two give 100, but owning the whole set gives 999 and not 150.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(1, 50), InlineData(2, 100), InlineData(3, 999)]
    public void A_set_of_pens_makes_up_for_those_already_owned(int owned, int coins)
    {
        using var game = Robot.Launch();
        Array.ForEach(ThreePens[..owned], pen => pen.Purchased = pen.Unlocked = true);
        var set = new PenGroupReward
        {
            penRewardGroup = ThreePens,
            substituteRewardIfAlreadyPurchased = true,
            individualSubstituteReward = Prizes.Coins(50),
            substituteRewardIfAllPurchased = true,
            completeSubstituteReward = Prizes.Coins(999),
        };

        Assert.True(set.CanGiveReward && set.ApplyReward());
        game.CrashAndRelaunch();
        Assert.Equal(coins, Game.TotalCoins);
        Assert.All(ThreePens, pen => Assert.True(pen.Purchased && pen.Unlocked));
    }

    [Fact]
    public void A_pen_reward_gives_its_pens_in_turn_and_then_its_backup_if_allowed()
    {
        using var game = Robot.Launch();
        // The null option is passed over: the first title is already that of the first pen.
        var reward = new PenReward { options = [null, .. ThreePens], backupReward = Prizes.Coins(5), overrideScriptedInfo = false };
        foreach (var pen in ThreePens)
        {
            Assert.Equal(pen.nameId, reward.Info.title);
            Assert.True(reward.ApplyReward() && pen.Purchased && pen.Unlocked);
        }

        Assert.False(reward.CanGiveReward || reward.ApplyReward());
        reward.giveOtherRewardIfUnlocked = true;
        Assert.True(reward.CanGiveReward && reward.ApplyReward());
        Assert.Equal((5, "+5"), (Game.TotalCoins, reward.Info.value));
    }

    [Fact]
    public void A_group_gives_every_member_whatever_the_others_answer()
    {
        using var game = Robot.Launch();
        var hint = new HintsReward { alternativeReward = Prizes.Coins(10) };
        var group = new RewardGroup { rewards = [Prizes.Coins(1), new HintsReward(), null, hint] };
        Assert.True(group.ApplyReward());
        // The single coin and the second hint's alternative make 11; the null member and the hint
        // without an alternative add nothing and stop nothing.
        Assert.Equal((11, false), (Game.TotalCoins, group.CanGiveReward));
    }

    [Fact]
    public void Every_prize_of_the_game_s_draws_can_come_up_for_a_new_player()
    {
        using var game = Robot.Launch();
        var earned = Scene.Root.AllBelow<POP_EarnedReward>(includeInactive: true).Single();
        // The set drops repeats, and 500 draws make it unlikely that a prize is missed unless it
        // is very rare.
        var drawn = Enumerable.Range(0, 500).Select(_ => earned.GetRandomAward()!.name).ToHashSet();
        Assert.Equal(earned.rewardOptions.Select(option => option.reward!.name).Order(), drawn.Order());

        var levelDraw = Scene.Root.AllBelow<ItemDraw>(includeInactive: true).Single();
        Assert.All(levelDraw.drawOptions, option => Assert.True(option.reward?.CanGiveReward, $"{option.reward}"));
    }

    [Fact]
    public void Random_coins_cover_their_range_with_both_ends()
    {
        using var game = Robot.Launch();
        var purse = new RandomCoinsReward { minimumPossibleCoins = 100, maximumPossibleCoins = 102 };
        // Select is lazy, so the forty payouts run when the result is compared below. Each starts
        // from zero coins, which makes the total equal to that one payout.
        var paid = Enumerable.Range(0, 40).Select(_ =>
        {
            Game.Data.totalCoins = 0;
            purse.ApplyReward();
            return Game.TotalCoins;
        });
        Assert.Equal([100, 101, 102], paid.Distinct().Order());
    }
}
