/*
 * Runs a progress bar that carries over between advertisements and gives a weighted random reward
 * for each full bar. WatchRewardedAd leads to Advance, which gives the rewards and saves at once,
 * then leaves startProgress, endProgress and toReveal for OnFrame to animate. OnFrame moves the
 * bar and calls Reveal when it passes the full mark. Cutting the animation short therefore costs
 * the player nothing but the display.
 */
using Corvane;

namespace Lumetra;

/// <summary>A bar that every watched advertisement fills a little, with a random reward for each full one.</summary>
public sealed class POP_EarnedReward : PopupWindowContainer
{
    public RewardOption[] rewardOptions = [];
    public SceneObject? rewardPopup;
    public UILocLabelBase? rewardTitleDisplay;
    public UILocLabelBase? rewardDescriptionDisplay;
    public Image? rewardSpriteDisplay;
    public float initialDisplayDelay = 1;
    public float progressLerpTime = 2;
    public Curve progressLerpCurve = Curve.Linear(0, 1);
    public Action<float>? onRewardProgress;

    private bool isDisplayRewarding;
    private float displayTimer;
    private float startProgress;
    /// <summary>
    /// Not wrapped at 1, unlike the saved progress, so that OnFrame can tell when the bar has
    /// filled up.
    /// </summary>
    private float endProgress;
    private RewardBase? pendingReward;
    private RewardInfo? toReveal;

    public static void DisplayLocalisedText(UILocLabelBase? label, LocIDs row)
    {
        if (label is null)
            return;
        (label.csvLineNo, label.isTranslated) = ((int)row, true);
        label.Refresh();
    }

    public void WatchRewardedAd() => AdManager.ShowRewardedAd("EarnedReward", Advance);

    public void HurryRewarding()
    {
        // Puts the timer past the end, so the next frame clamps to 1, jumps the bar to
        // endProgress, reveals a waiting reward if a bar was filled and stops. With a
        // progressLerpTime of 2 the timer becomes 4.
        if (isDisplayRewarding)
            displayTimer = 2 * progressLerpTime;
    }

    public void GivePendingReward()
    {
        if (pendingReward is { } reward && !reward.ApplyReward())
            Log.Error($"Failed to apply the reward '{reward}'");
        // Cleared even if the reward could not be applied, so a failed reward is logged once and
        // not tried again.
        pendingReward = null;
    }

    public RewardBase? GetRandomAward()
    {
        if (rewardOptions.Length == 0)
            return NoAward("No reward options to give to the player, no rewards specified");

        // A copy, because each pass removes the option it drew. The others are then drawn by their
        // own weights, and the loop ends after at most one pass per option.
        var options = rewardOptions.ToList();
        while (options.Count > 0)
        {
            if (!HaldorUtils.GetWeightedIndex(options, option => option.weighting, out var index))
                return NoAward("Unable to retrieve a weighted index for options to give to the player for a reward");

            var reward = options[index].reward;
            options.RemoveAt(index);
            if (reward is null)
                Log.Warning("Null reward reference found in the possible reward options");
            else if (reward.CanGiveReward)
                return reward;
        }

        return NoAward("Unable to find any items that could be to the player");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        rewardPopup?.SetActive(false);
        (toReveal, isDisplayRewarding) = (null, false);
        onRewardProgress?.Invoke(Game.Data.earnedRewardProgress % 1);
    }

    protected override void OnFrame()
    {
        if (!isDisplayRewarding)
            return;

        // The timer starts at minus initialDisplayDelay, and the clamp holds the bar at
        // startProgress until it passes 0. With a delay of 1 and a progressLerpTime of 2, the
        // whole display lasts about 3 seconds.
        displayTimer += Time.Delta;
        var progress = Maths.Lerp(startProgress, endProgress, progressLerpCurve.Evaluate(Maths.Clamp01(displayTimer / progressLerpTime)));
        onRewardProgress?.Invoke(progress % 1);
        // Reveal clears toReveal, so this happens once per advertisement although later frames
        // also have a progress of 1 or more.
        if (progress >= 1 && toReveal is { } reward)
            Reveal(reward);
        isDisplayRewarding = displayTimer < progressLerpTime;
    }

    private static RewardBase? NoAward(string reason)
    {
        Log.Error(reason);
        return null;
    }

    private void Advance()
    {
        (isDisplayRewarding, displayTimer) = (true, -initialDisplayDelay);
        startProgress = Game.Data.earnedRewardProgress % 1;
        // Starting at 0.75, an amount of 0.5 ends at 1.25: one reward, and 0.25 is saved. An
        // amount of 1.5 ends at 2.25: two rewards, again with 0.25 saved, and toReveal keeps the
        // second.
        endProgress = startProgress + RemoteSync.EarnedRewardAmount;
        rewardPopup?.SetActive(false);

        // The reward is given now, in the same save as the emptied bar; the animation only tells of it.
        Game.Data.earnedRewardProgress = endProgress % 1;
        for (var bar = 1; bar <= endProgress; bar++)
        {
            if ((pendingReward = GetRandomAward()) is null)
            {
                Log.Error("Unable to find a random award to be given to the player");
                break;
            }

            // Must come before GivePendingReward, which sets pendingReward to null.
            toReveal = pendingReward.Info;
            GivePendingReward();
        }

        Game.Data.SaveProfile();
    }

    private void Reveal(RewardInfo reward)
    {
        toReveal = null;
        DisplayLocalisedText(rewardTitleDisplay, reward.title);
        DisplayLocalisedText(rewardDescriptionDisplay, reward.description);
        rewardSpriteDisplay?.Sprite = reward.sprite;
        rewardPopup?.SetActive(true);
    }

    public readonly record struct RewardOption(RewardBase? reward, float weighting);
}
