namespace Lumetra;

// The coins of a result, which are paid as they land on the balance.
public sealed partial class PNL_DrawIn
{
    /// <summary>Its parent is hidden when nothing was earned.</summary>
    public required Label coinsEarnedText;
    public required PooledObject flyoutPrefab;
    public required SceneObject flyoutOrigin;
    public int flyoutPerCoins = 10;
    public int maxFlyoutCoins = 60;
    public float flyoutFlyDuration = 0.333f;
    public float flyoutInterval = 0.1f;
    public float flyoutMinStrayX = 2;
    public float flyoutMaxStrayX = 5;

    private readonly List<PooledObject> coinInstances = [];

    /// <summary>What is owed rather than a balance to reach, which would refund whatever was spent in between.</summary>
    private int unpaidCoins;

    public static int CoinsEarned { get; private set; }

    public IEnumerable<Wait> ShowCoins(int coins)
    {
        var flyouts = Math.Min(coins / flyoutPerCoins, maxFlyoutCoins);
        for (var i = 0; i < flyouts; i++)
        {
            CoinFlyout(coins / flyouts);
            yield return Pause(flyoutInterval);
        }

        yield return Pause(flyoutFlyDuration);
        PayRemainingCoins();
    }

    public void CoinFlyout(int value)
    {
        var (bar, origin) = (PNL_Currency.Inst, flyoutOrigin.Position);
        var strayed = origin.AddX(Chance.Range(flyoutMinStrayX, flyoutMaxStrayX));
        var coin = Pooling.Spawn(flyoutPrefab, bar.flyoutContainer, origin);
        coinInstances.Add(coin);
        coin.Start(QuessaUtils.TimerLoop(skipStars ? 0 : flyoutFlyDuration, Fly, Land));

        void Fly(float t) =>
            coin.Owner.Position = Maths.Lerp(Maths.Lerp(origin, strayed, t), Maths.Lerp(strayed, bar.coinIcon.Position, t), t);

        void Land()
        {
            Pay(value);
            Sound.Play("UI_Coin_CountUp");
            coinInstances.Remove(coin);
            coin.Recycle();
        }
    }

    public void ClearCoins()
    {
        foreach (var coin in coinInstances.Where(coin => coin is { IsDestroyed: false, InUse: true }))
            coin.Recycle();
        coinInstances.Clear();
    }

    private void Award(int coins)
    {
        CoinsEarned = unpaidCoins = coins;
        coinsEarnedText.Text = $"+{coins}";
        coinsEarnedText.Owner.Parent?.SetActive(coins > 0);
    }

    private void PayRemainingCoins()
    {
        ClearCoins();
        if (unpaidCoins > 0)
            Pay(unpaidCoins);
    }

    private void Pay(int coins)
    {
        unpaidCoins -= coins;
        Game.TotalCoins += coins;
    }
}
