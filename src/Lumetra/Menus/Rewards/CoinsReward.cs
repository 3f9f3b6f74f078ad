/*
 * Pays coinsToAward through Game.EarnCoins and reports success whatever the amount, so a draw can
 * pick it at any time.
 */
namespace Lumetra;

/// <summary>A fixed number of coins.</summary>
public sealed class CoinsReward : RewardBase
{
    public int coinsToAward;

    public override bool ApplyReward()
    {
        Game.EarnCoins(coinsToAward);
        return true;
    }

    public override string ToString() => $"{name} (Coins: {coinsToAward})";
}
