namespace Lumetra;

// Rewards are paid as they land on the currency bar, and the rest when the player leaves the card or the game.
public sealed partial class PNL_Scratchie
{
    /// <summary>One for each <see cref="RewardType"/>, in its order.</summary>
    public required PooledObject[] flyoutPrefabs;

    public int flyoutPerCoins = 10;
    public float flyoutFlyDuration = 0.333f;

    /// <inheritdoc cref="flyoutPrefabs"/>
    public float[] flyoutIntervals = [0.1f, 0.3f];

    /// <summary>A flyout's path bends up or down by so many world units, up to <see cref="flyoutMaxStrayY"/>.</summary>
    public float flyoutMinStrayY = 1;

    public float flyoutMaxStrayY = 2;

    private readonly List<PooledObject> flyoutInstances = new(100);

    // What is owed rather than balances to reach, which would undo whatever else changed them in between.
    private int unpaidCoins;
    private int unpaidHints;

    private int totalCoinsWon;
    private int totalHintsWon;
    private bool findsCounted;
    private bool isQuitting;

    public void AddRewardToTotal(RewardDefinition reward)
    {
        if (reward.type == RewardType.Coins)
            (unpaidCoins, totalCoinsWon) = (unpaidCoins + reward.quantity, totalCoinsWon + reward.quantity);
        else if (reward.type == RewardType.Hints)
            (unpaidHints, totalHintsWon) = (unpaidHints + reward.quantity, totalHintsWon + reward.quantity);
    }

    public IEnumerable<Wait> DoFlyouts(RewardDefinition reward, SceneObject origin)
    {
        for (var i = 0; i < reward.quantity / CarriedByOneFlyout(reward.type); i++)
        {
            CoinFlyout(reward, origin);
            yield return Wait.Seconds(flyoutIntervals[(int)reward.type]);
        }
    }

    public void CoinFlyout(RewardDefinition reward, SceneObject origin)
    {
        var bar = PNL_Currency.Inst;
        if (!bar.Owner.IsActive)
            return;

        var stray = Chance.Range(flyoutMinStrayY, flyoutMaxStrayY);
        var control = origin.Position + Vector2.UnitY * (origin.Position.Y > 0 ? -stray : stray);
        var target = reward.type == RewardType.Hints ? bar.hintIcon : bar.coinIcon;
        var flyout = Pooling.Spawn(flyoutPrefabs[(int)reward.type], bar.flyoutContainer, origin.Position);
        flyoutInstances.Add(flyout);
        flyout.Start(QuessaUtils.TimerLoop(flyoutFlyDuration, Fly, Land));

        void Fly(float t) =>
            flyout.Owner.Position = Maths.Lerp(Maths.Lerp(origin.Position, control, t), Maths.Lerp(control, target.Position, t), t);

        void Land()
        {
            Pay(reward.type, CarriedByOneFlyout(reward.type));
            Sound.Play("UI_Coin_CountUp");
            flyoutInstances.Remove(flyout);
            flyout.Recycle();
        }
    }

    protected override void OnQuit()
    {
        // An advertisement that has been watched may hand over its reward after this.
        isQuitting = true;
        PayWhatIsOwed();
    }

    private static void RecycleAll<T>(List<T> instances)
        where T : PooledObject
    {
        foreach (var instance in instances.Where(instance => instance.InUse))
            instance.Recycle();
        instances.Clear();
    }

    private int CarriedByOneFlyout(RewardType type) => type == RewardType.Coins ? flyoutPerCoins : 1;

    private void CountFinds()
    {
        if (findsCounted || CurrentScratchie is not { } card)
            return;

        findsCounted = true;
        foreach (var spawner in card.CurrentSpawners.Where(spawner => spawner.SpawnInstance.IsRevealed))
            AddRewardToTotal(spawner.SpawnInstance.Reward);
    }

    private void PayWhatIsOwed()
    {
        CountFinds();
        RecycleAll(flyoutInstances);
        if (unpaidCoins > 0)
            Pay(RewardType.Coins, unpaidCoins);
        if (unpaidHints > 0)
            Pay(RewardType.Hints, unpaidHints);
    }

    private void Pay(RewardType type, int quantity)
    {
        if (type == RewardType.Hints)
            (unpaidHints, Game.HintsAvailable) = (unpaidHints - quantity, Game.HintsAvailable + quantity);
        else
            (unpaidCoins, Game.TotalCoins) = (unpaidCoins - quantity, Game.TotalCoins + quantity);
    }
}
