namespace Lumetra;

// The coins of a result, which are saved with it. Only the counter on the currency bar waits for them to fly in.
public sealed partial class PNL_DrawIn
{
    /// <summary>Its parent is hidden when nothing was earned.</summary>
    public required Label coinsEarnedText;
    public required Flight coinFlight;
    public required SceneObject flyoutOrigin;
    public int flyoutPerCoins = 10;
    public int maxFlyoutCoins = 60;
    public float flyoutInterval = 0.1f;

    public static int CoinsEarned { get; private set; }

    public IEnumerable<Wait> ShowCoins(int coins)
    {
        var flyouts = Math.Min(coins / flyoutPerCoins, maxFlyoutCoins);
        for (var i = 0; i < flyouts; i++)
        {
            CoinFlyout(i < flyouts - 1 ? coins / flyouts : coinFlight.Waiting);
            yield return Pause(flyoutInterval);
        }

        yield return Pause(coinFlight.seconds);
        coinFlight.Settle();
    }

    public void CoinFlyout(int value)
    {
        var bar = PNL_Currency.Inst;
        coinFlight.Launch(value, flyoutOrigin.Position, () => bar.coinIcon.Position, bar.flyoutContainer, hurried: skipStars);
    }

    /// <summary>Adds the coins to the balance without saving it: the rating that earned them saves both at once.</summary>
    private void Award(int coins)
    {
        CoinsEarned = coins;
        Game.EarnCoins(coins, save: false);
        coinFlight.Hold(coins);
        coinsEarnedText.Text = $"+{coins}";
        coinsEarnedText.Owner.Parent?.SetActive(coins > 0);
    }
}
