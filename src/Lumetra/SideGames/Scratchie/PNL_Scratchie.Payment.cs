namespace Lumetra;

// Rewards are paid and saved the moment that the card is over, or that the player leaves it. The flyouts only bring the counters up.
public sealed partial class PNL_Scratchie
{
    /// <summary>One for each <see cref="RewardType"/>, in its order.</summary>
    public required Flight[] flights;

    public int flyoutPerCoins = 10;

    /// <inheritdoc cref="flights"/>
    public float[] flyoutIntervals = [0.1f, 0.3f];

    private int totalCoinsWon;
    private int totalHintsWon;
    private bool findsCounted;
    private bool isQuitting;

    /// <summary>Pays a reward and saves it.</summary>
    public void AddRewardToTotal(RewardDefinition reward) => Earn([reward]);

    public IEnumerable<Wait> DoFlyouts(RewardDefinition reward, SceneObject origin)
    {
        var (carried, flyouts) = (CarriedByOneFlyout(reward.type), Math.Max(1, reward.quantity / CarriedByOneFlyout(reward.type)));
        for (var i = 0; i < flyouts; i++)
        {
            CoinFlyout(reward, origin, i < flyouts - 1 ? carried : reward.quantity - carried * (flyouts - 1));
            yield return Wait.Seconds(flyoutIntervals[(int)reward.type]);
        }
    }

    public void CoinFlyout(RewardDefinition reward, SceneObject origin, int value)
    {
        var bar = PNL_Currency.Inst;
        var target = reward.type == RewardType.Hints ? bar.hintIcon : bar.coinIcon;
        flights[(int)reward.type].Launch(value, origin.Position, () => target.Position, bar.flyoutContainer);
    }

    /// <summary>Pays what the card has found, if that has not been done, and lets the counters catch up.</summary>
    public void PayFinds()
    {
        if (!findsCounted && CurrentScratchie is { } card)
        {
            findsCounted = true;
            Earn(card.CurrentSpawners.Where(spawner => spawner.SpawnInstance.IsRevealed).Select(spawner => spawner.SpawnInstance.Reward));
        }
    }

    protected override void OnQuit()
    {
        // An advertisement that has been watched may hand over its reward after this.
        isQuitting = true;
        SettleUp();
    }

    private static void RecycleAll<T>(List<T> instances)
        where T : PooledObject
    {
        foreach (var instance in instances.Where(instance => instance.InUse))
            instance.Recycle();
        instances.Clear();
    }

    private int CarriedByOneFlyout(RewardType type) => type == RewardType.Coins ? flyoutPerCoins : 1;

    private void SettleUp()
    {
        PayFinds();
        foreach (var flight in flights)
            flight.Settle();
    }

    /// <summary>Adds the rewards to the balances in one save, and keeps them off the counters until their flyouts arrive.</summary>
    private void Earn(IEnumerable<RewardDefinition> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward.type == RewardType.Hints)
            {
                (totalHintsWon, Game.Data.hintsAvailable) = (totalHintsWon + reward.quantity, Game.Data.hintsAvailable + reward.quantity);
            }
            else
            {
                totalCoinsWon += reward.quantity;
                Game.EarnCoins(reward.quantity, save: false);
            }

            if (!isQuitting)
                flights[(int)reward.type].Hold(reward.quantity);
        }

        Game.Data.SaveProfile();
    }
}
