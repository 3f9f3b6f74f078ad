/*
 * Checks how long a coin boost lasts and what a win pays, by moving the game's clock and setting
 * Store.Inst.CoinBoostStartTime.
 */
using Lumetra.Tests.Gameplay.Driver;

namespace Lumetra.Tests.Services;

public sealed class CoinBoostTests : IDisposable
{
    private readonly Robot game = DriverScene.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_boost_survives_a_crash_and_ends_on_time()
    {
        var start = game.Clock.UtcNow = game.Clock.UtcNow.Date;
        Assert.False(Store.Inst.CoinBoostActive);
        Store.Inst.CoinBoostStartTime = start;
        game.CrashAndRelaunch();

        // The end is exclusive: the boost is active at 1:59:59 and over at exactly 2:00:00.
        game.Clock.UtcNow = start.AddHours(2).AddSeconds(-1);
        Assert.True(Store.Inst.CoinBoostActive);
        game.Clock.UtcNow = start.AddHours(2);
        Assert.False(Store.Inst.CoinBoostActive);
    }

    [Theory]
    [InlineData(412, 0), InlineData(0, -9)]
    public void A_boost_runs_its_length_at_most_however_the_clock_moved(int daysAheadAtStart, int daysBackAfter)
    {
        game.Clock.Advance(TimeSpan.FromDays(daysAheadAtStart));
        Store.Inst.CoinBoostStartTime = TimeUtils.Now;
        // In the first case the boost starts 412 days ahead and the clock then returns to the
        // present. In the second it starts now and the clock goes back nine days.
        game.Clock.Advance(TimeSpan.FromDays(daysBackAfter - daysAheadAtStart));
        // The step lets the game notice the jump, after which two hours must end the boost.
        game.Step();
        Assert.True(Store.Inst.CoinBoostActive);

        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Step();
        Assert.False(Store.Inst.CoinBoostActive);
    }

    [Theory]
    [InlineData(0, 2, false, 100), InlineData(2, 3, false, 100), InlineData(3, 1, false, 0)]
    [InlineData(0, 1, true, 62), InlineData(3, 3, true, 0)]
    public void A_win_pays_for_the_improvement_and_a_boost_adds_its_share(int best, int stars, bool boosted, int coins)
    {
        // The pay depends on the earlier best: going from 0 to 2 stars and from 2 to 3 both give
        // 100, and matching or missing the best gives 0, boosted or not.
        Game.Inst.SetStarRating(best);
        if (boosted)
            Store.Inst.CoinBoostStartTime = TimeUtils.Now;
        Assert.Equal(coins, Game.Inst.CoinsForWin(stars));
    }
}
