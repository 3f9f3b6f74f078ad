namespace Lumetra;

/// <summary>
/// Our own advertisements: a short card about something in this game, with a countdown. Nothing leaves the machine.
/// Sitting through it earns the reward, and closing it early does not.
/// </summary>
public sealed class HouseAds : Component
{
    public float duration = 3;

    /// <summary>Covers the game while an advertisement runs.</summary>
    public required SceneObject window;

    /// <summary>They take turns.</summary>
    public required SceneObject[] cards;

    public required Label countdownText;
    public required Slider progress;

    private bool initialised;
    private bool paused;
    private int shown;
    private Routine? countdown;

    public event Action? Opened;

    /// <summary>Raised with the placement, just before <see cref="Closed"/>.</summary>
    public event Action<string>? Rewarded;

    public event Action? Closed;

    /// <summary>Whether the player agreed to be tracked. The cards are the same either way.</summary>
    public bool Consent { get; set; }

    public bool IsRewardedAdAvailable => initialised && cards.Length > 0 && Device.Current.HasAdvertisements;

    public void Init(string appKey) => initialised = !string.IsNullOrEmpty(appKey);

    public void ValidateIntegration()
    {
        if (!initialised || cards.Length == 0)
            Log.Warning("Advertisements are off: they need an application key and at least one card", this);
    }

    /// <summary>The countdown stands still while nobody can see it.</summary>
    public void SetPaused(bool pause) => paused = pause;

    public void ShowRewardedAd(string placement)
    {
        var card = cards[shown++ % cards.Length];
        foreach (var each in cards)
            each.SetActive(each == card);
        window.SetActive(true);
        Opened?.Invoke();
        countdown = Start(CountDown(placement));
    }

    public void Close()
    {
        if (!window.ActiveSelf)
            return;

        countdown?.Stop();
        window.SetActive(false);
        Closed?.Invoke();
    }

    private IEnumerable<Wait> CountDown(string placement)
    {
        var secondsShown = 0;
        for (var left = duration; left > 0; left -= paused ? 0 : Time.RealDelta)
        {
            progress.Value = 1 - left / duration;
            if ((int)MathF.Ceiling(left) is var seconds && seconds != secondsShown)
                countdownText.Text = $"{secondsShown = seconds}";
            yield return Wait.Frame;
        }

        Rewarded?.Invoke(placement);
        Close();
    }
}
