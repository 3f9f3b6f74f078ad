/*
 * Checks random choices by weight. Tests that draw at random launch a stage first and then assert
 * only what holds for any draw, or a range wide enough for chance; the search for the weight
 * behind a given selection is checked with exact numbers.
 */
namespace Lumetra.Tests.Core;

public class PickTests
{
    [Fact]
    public void Weighted_picks_follow_their_weights()
    {
        using var game = Stage.Launch();
        Prize[] prizes = [new(0), new(1), new(3)];
        // The weights add up to 4, so the prize of weight 1 should come about 1000 times in 4000
        // draws. Prizes are records and are counted by value, which works because their weights
        // differ.
        var counts = Enumerable.Range(0, 4000).CountBy(_ => prizes.GetWeightedRandomItem()).ToDictionary();
        Assert.DoesNotContain(prizes[0], counts);
        Assert.InRange(counts[prizes[1]], 900, 1100);
    }

    [Fact]
    public void A_weighted_shuffle_draws_everything_once_and_the_weightless_last()
    {
        using var game = Stage.Launch();
        // The one item with a weight must come first. Those without any follow in a fixed order,
        // from the last index to the first.
        Assert.Equal([1, 3, 2, 0], new float[] { 0, 5, 0, 0 }.WeightedShuffledIndicies());
        Prize[] prizes = [new(1), new(2), new(3)];
        // The filter leaves out the prize of weight 2. The order of the other two is random, so
        // they are sorted before comparing.
        Assert.Equal([1f, 3f], prizes.WeightedShuffled(prize => prize.Probability != 2).Select(prize => prize.Probability).Order());
    }

    /// <summary>
    /// The selection is a share of the total: 0.25 of 8 is 2, which is just past the first weight
    /// and so gives index 1. A negative share gives the first item, and one beyond the total gives
    /// none. A total of zero, as with -1 and 1, or a null list gives none either, with index -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2f, 6f }, -0.2f, 0)]
    [InlineData(new[] { 2f, 6f }, 0.25f, 1)]
    [InlineData(new[] { 2f, 6f }, 1.7f, -1)]
    [InlineData(new[] { 0f, 0f }, 0, -1)]
    [InlineData(new[] { -1f, 1f }, 0.2f, -1)]
    [InlineData(null, 0, -1)]
    public void A_selection_finds_the_weight_that_holds_it(float[]? weights, float selection, int expected)
    {
        var found = HaldorUtils.GetWeightedIndex(weights, weight => weight, selection, out var index);
        Assert.Equal((expected >= 0, expected), (found, index));
    }

    private sealed record Prize(float Probability) : IProbabilityItem;
}
