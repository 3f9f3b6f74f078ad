/*
 * Runs the end of a card once the mask has faded. CompleteCr plays the found rewards one after
 * another, marks the missed ones, then makes the offer if an advertisement is available. Both it
 * and BtnWatchAd end in BtnNextLevel, which recycles the markers gathered in rewardInstances.
 * Balances change through PayFinds and Earn, while the flyouts are only display.
 */
using Corvane.GeneralAnalytics;

namespace Lumetra;

// What follows the scratching: the markers, and the offer to double the rewards or to have the missed ones too.
public sealed partial class PNL_Scratchie
{
    private const float SecondsAfterLastFlyout = 1;

    public required UI_ScratchieReward scratchieRewardPrefab;
    public required SceneObject rewardDisplayParent;

    /// <summary>How far a marker lies above the middle of its object.</summary>
    public float markerRise = 140;

    /// <summary>The offer. It stays after an advertisement that did not pay, so it must hold a way out as well.</summary>
    public required SceneObject watchAdsButton;

    public float watchAdsDelay = 1;
    public required float watchAdsCountdownTime;
    public required SceneObject watchAdsUnlockAll;
    public required SceneObject watchAdsDouble;

    private readonly List<UI_ScratchieReward> rewardInstances = [];

    public IEnumerable<Wait> CompleteCr()
    {
        timerObject.SetActive(false);
        Sound.Stop("UI_EOR_Cheering");
        // The mask has normally paid already, and findsCounted makes a second call harmless.
        PayFinds();

        var spawners = CurrentScratchie?.CurrentSpawners ?? [];
        foreach (var spawner in spawners.Where(spawner => spawner.SpawnInstance.IsRevealed))
        {
            var marker = SpawnMarker(spawner);
            yield return Start(DoFlyouts(marker.Reward, marker.typeObjects[0]));
            yield return Wait.Seconds(flights[(int)marker.Reward.type].seconds);
            // Hiding the found markers leaves only the missed ones active, which BtnWatchAd relies
            // on.
            marker.Owner.SetActive(false);
        }

        foreach (var spawner in spawners.Where(spawner => !spawner.SpawnInstance.IsRevealed))
            SpawnMarker(spawner);

        if (AdManager.IsRewardedAdAvailable)
            yield return Start(Offer());
        BtnNextLevel();
    }

    public UI_ScratchieReward SpawnMarker(ScratchieObjectSpawner spawner)
    {
        var marker = Pooling.Spawn(scratchieRewardPrefab, rewardDisplayParent, spawner.SpawnInstance.Owner.Position);
        rewardInstances.Add(marker);
        marker.Owner.LocalPosition += Vector2.UnitY * markerRise;
        marker.Init(spawner, spawner.SpawnInstance.IsRevealed);
        return marker;
    }

    public void BtnWatchAd()
    {
        if (CurrentScratchie is not { AllRevealed: var doubles })
            return;

        // Stops the countdown too, which would otherwise reach BtnNextLevel while the
        // advertisement is showing.
        StopAllRoutines();
        timerObject.SetActive(false);
        var placement = doubles ? "ScratchieDouble" : "ScratchieRewardAll";
        AdManager.ShowRewardedAd(placement, () =>
        {
            watchAdsButton.SetActive(false);
            // With three of four found, only the one active marker is awarded; with all four
            // found, every marker is, hidden or not.
            var awarded = rewardInstances.Where(marker => doubles || marker.Owner.ActiveSelf).ToList();
            Earn(awarded.Select(marker => marker.Reward));
            Analytics.Instance.Custom(placement);
            // Earn has already saved the reward, so a quitting game needs no flyouts.
            if (isQuitting)
                return;

            foreach (var marker in awarded)
                Show(marker);
            Start(QuessaUtils.WaitForConditionForDuration(() => !flights.Any(each => each.IsFlying), SecondsAfterLastFlyout, BtnNextLevel));
        });
    }

    private IEnumerable<Wait> Offer()
    {
        yield return Wait.Seconds(watchAdsDelay);
        var doubles = CurrentScratchie is { AllRevealed: true };
        watchAdsDouble.SetActive(doubles);
        watchAdsUnlockAll.SetActive(!doubles);
        watchAdsButton.SetActive(true);
        // Turns progress into seconds left: halfway through 5 seconds gives 2.5, which TickTimer
        // shows as 3.
        yield return Start(QuessaUtils.TimerLoop(watchAdsCountdownTime, t => TickTimer((1 - t) * watchAdsCountdownTime), onFinish: null));
    }

    private void Show(UI_ScratchieReward marker)
    {
        marker.Owner.SetActive(true);
        marker.Reveal();
        Start(DoFlyouts(marker.Reward, marker.typeObjects[0]));
    }
}
