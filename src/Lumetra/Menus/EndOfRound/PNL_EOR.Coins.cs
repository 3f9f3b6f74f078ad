namespace Lumetra;

// Coins are saved the moment that they are won. Only the counter on the currency bar waits for them to fly in.
public sealed partial class PNL_EOR
{
    private const int MostCoinsInAFlight = 10;
    private const float SecondsBetweenCoins = 0.055f;

    public required Label coinsEarnedText;
    public required Flight coinFlight;
    public required SceneObject flyoutOrigin;

    private bool skipStars;
    private bool coinsMultiplied;

    /// <summary>Adds to the balance and saves. The counter follows with <see cref="FlyCoins()"/>.</summary>
    public void Credit(int coins)
    {
        Game.EarnCoins(coins);
        coinFlight.Hold(coins);
    }

    public void AwardDrawReward(RewardBase? _reward)
    {
        Log.Info($"Applying Reward: {_reward}", this);
        var before = Game.TotalCoins;
        _reward?.ApplyReward();
        coinFlight.Hold(Game.TotalCoins - before);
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
        coinFlight.Launch(value, from, () => bar.coinIcon.Position, bar.flyoutContainer, hurried: skipStars && !coinsMultiplied);
    }

    private IEnumerable<Wait> LaunchCoins(SceneObject origin)
    {
        for (var left = MostCoinsInAFlight; left > 0 && coinFlight.Waiting > 0; left--)
        {
            CoinFlyout(Math.Max(1, coinFlight.Waiting / left), origin.Position);
            yield return Wait.Seconds(SecondsBetweenCoins);
        }
    }

    private void SettleCoins() => coinFlight.Settle();
}
