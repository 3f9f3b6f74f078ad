namespace Lumetra;

// Coins are saved the moment that they are won. Only the counter on the currency bar waits for them to fly in.
public sealed partial class PNL_EOR
{
    private const int MostCoinsInAFlight = 10;
    private const float SecondsBetweenCoins = 0.055f;

    public required Label coinsEarnedText;
    public required PooledObject flyoutPrefab;
    public required SceneObject flyoutOrigin;
    public float flyoutFlyDuration = 0.333f;

    /// <summary>A coin's path bends sideways by so many world units, up to <see cref="flyoutMaxStrayX"/>.</summary>
    public float flyoutMinStrayX = 2;

    public float flyoutMaxStrayX = 5;

    private readonly List<PooledObject> coinInstances = [];
    private bool skipStars;
    private bool coinsMultiplied;

    // Of the saved balance: what has yet to take off, and what is in the air.
    private int coinsWaiting;
    private int coinsFlying;

    /// <summary>Adds to the balance and saves. The counter follows with <see cref="FlyCoins()"/>.</summary>
    public void Credit(int coins)
    {
        Game.TotalCoins += coins;
        HoldBack(coins);
    }

    public void AwardDrawReward(RewardBase? _reward)
    {
        Log.Info($"Applying Reward: {_reward}", this);
        var before = Game.TotalCoins;
        _reward?.ApplyReward();
        HoldBack(Game.TotalCoins - before);
    }

    /// <summary>Shows what the jackpot wheel has added to the round's coins.</summary>
    public void AddExtraCoins(int _coins)
    {
        coinsEarnedText.Text = $"+{_coins + CoinsEarned}";
        coinsMultiplied = true;
        FlyCoins();
    }

    /// <summary>Sends the coins that the counter does not show yet on their way to it.</summary>
    public void FlyCoins() => FlyCoins(flyoutOrigin);

    /// <inheritdoc cref="FlyCoins()"/>
    public void FlyCoins(SceneObject origin)
    {
        if (IsLive)
            Start(LaunchCoins(origin));
    }

    /// <summary>Flies one coin to the counter, which goes up by so much when it lands.</summary>
    public void CoinFlyout(int value) => CoinFlyout(value, flyoutOrigin.Position);

    private void CoinFlyout(int value, Vector2 from)
    {
        var bar = PNL_Currency.Inst;
        var coin = Pooling.Spawn(flyoutPrefab, bar.flyoutContainer, from);
        coinInstances.Add(coin);
        (coinsWaiting, coinsFlying) = (coinsWaiting - value, coinsFlying + value);

        Vector2[] path = [from, from.AddX(Chance.Range(flyoutMinStrayX, flyoutMaxStrayX)), default];
        coin.Start(QuessaUtils.TimerLoop(skipStars && !coinsMultiplied ? 0 : flyoutFlyDuration, Fly, Land));

        void Fly(float progress)
        {
            path[^1] = bar.coinIcon.Position;
            coin.Owner.Position = QuessaUtils.GetBezierPoint(path, progress);
        }

        void Land()
        {
            coinsFlying -= value;
            ShowBalance();
            Sound.Play("UI_Coin_CountUp");
            coinInstances.Remove(coin);
            coin.Recycle();
        }
    }

    private IEnumerable<Wait> LaunchCoins(SceneObject origin)
    {
        for (var left = MostCoinsInAFlight; left > 0 && coinsWaiting > 0; left--)
        {
            if (!PNL_Currency.Inst.flyoutContainer.IsActive)
            {
                SettleCoins();
                yield break;
            }

            CoinFlyout(Math.Max(1, coinsWaiting / left), origin.Position);
            yield return Wait.Seconds(SecondsBetweenCoins);
        }
    }

    private void HoldBack(int coins)
    {
        coinsWaiting += coins;
        ShowBalance();
    }

    private void SettleCoins()
    {
        foreach (var coin in coinInstances.Where(coin => coin.InUse))
            coin.Recycle();
        coinInstances.Clear();
        coinsWaiting = coinsFlying = 0;
        ShowBalance();
    }

    private void ShowBalance() => IntField.UpdateUiElement(IntField.DataField.TotalCoins, Game.TotalCoins - coinsWaiting - coinsFlying);
}
