namespace Lumetra;

/// <summary>A number of coins that is drawn when the reward is given.</summary>
public sealed class RandomCoinsReward : RewardBase
{
    public int minimumPossibleCoins;
    public int maximumPossibleCoins = 100;

    /// <summary>Turns an even draw from 0 to 1 into a share of the range. It may reach outside the range.</summary>
    public Curve coinDistributionCurve = Curve.Linear(0, 1);

    public override bool ApplyReward()
    {
        var share = coinDistributionCurve.Evaluate(Chance.Value);
        Game.EarnCoins((int)MathF.Round(minimumPossibleCoins + (maximumPossibleCoins - minimumPossibleCoins) * share));
        return true;
    }

    public override string ToString() => $"{name} (Min Coins: {minimumPossibleCoins} Max Coins: {maximumPossibleCoins})";
}
