/*
 * Publishes tunable numbers as static properties that the rest of the game reads, such as the
 * reminder delays and the length of the coin boost. OnCreate fills them, and OnFrame looks at the
 * settings file at intervals and copies them again when it has changed. RemoteSettings does the
 * reading and the range checks; the instance fields supply the fallbacks. Until OnCreate has run,
 * the properties hold 0 and Inst is null, so nothing should rely on them earlier.
 */
namespace Lumetra;

/// <summary>The numbers that can be tuned without a new build. Read them when needed: they can change at any time.</summary>
/// <remarks>Each comes from remote-settings.json in the data directory, or else from the field of the same name.</remarks>
public sealed class RemoteSync : Component
{
    public const string FileName = "remote-settings.json";

    private const float CheckInterval = 1;

    // A value beyond these would overflow a date or a balance, or fill a screen with slots.
    private const float MaxHours = 24 * 365 * 10;
    private const float MaxFactor = 100;
    private const int MaxAmount = 1_000_000;
    private const int MaxSlots = 100;

    /// <summary>
    /// At 0 hours Store.CoinBoostActive stays false, so a boost needs a length from this field or
    /// from the file.
    /// </summary>
    public float coinBoostDurationHrs;
    public float coinBoostDurationMultiplier;
    public int jackpotStarsRequired = 15;
    public int rateMeLevel = 8;
    public int adCoinsMin = 100;
    public int adCoinsMax = 200;
    public int scratchieLevelFrequency = 3;
    public int luckyTicketDrawEntry = 3;
    public float localNotificationHrs1 = 48;
    public float localNotificationHrs2 = 168;
    public int drawInRewardLevels = 3;
    public float luckyPenMinimumEarning = 0.03f;
    public float luckyPenAdditionalPerStar = 0.02f;
    public int lowHintCost = 25;
    public int midHintCost = 50;
    public int highHintCost = 75;
    public float earnedRewardAmount = 0.1f;
    public int freeHintLevels = 12;

    private RemoteSettings remote = null!;
    private float nextCheck;

    public static RemoteSync Inst { get; private set; } = null!;
    /// <summary>
    /// A value assigned to one of these properties from outside lasts until the settings file next
    /// changes, when CopySettings overwrites it.
    /// </summary>
    public static float CoinBoostDurationHrs { get; set; }
    public static float CoinBoostDurationMultiplier { get; set; }
    public static int JackpotStarsRequired { get; set; }
    public static int RateMeLevel { get; set; }
    public static int AdCoinsMin { get; set; }
    public static int AdCoinsMax { get; set; }
    public static int ScratchieLevelFrequency { get; set; }
    public static int LuckyTicketDrawEntry { get; set; }
    public static float LocalNotificationHrs1 { get; set; }
    public static float LocalNotificationHrs2 { get; set; }
    public static int DrawInRewardLevels { get; set; }
    public static float LuckyPenMinimumEarning { get; set; }
    public static float LuckyPenAdditionalPerStar { get; set; }
    public static int LowHintCost { get; set; }
    public static int MidHintCost { get; set; }
    public static int HighHintCost { get; set; }
    public static float EarnedRewardAmount { get; set; }
    public static int FreeHintLevels { get; set; }

    /// <summary>
    /// The costs are read at the time of the call, so a changed file alters the price of the next
    /// hint. A level outside the three throws.
    /// </summary>
    public static int GetHintCost(HintLevelRequirement level) => level switch
    {
        HintLevelRequirement.Low => LowHintCost,
        HintLevelRequirement.Mid => MidHintCost,
        HintLevelRequirement.High => HighHintCost,
        _ => throw new ArgumentException("Invalid hint level requirement", nameof(level)),
    };

    protected override void OnCreate()
    {
        Inst = this;
        remote = new RemoteSettings(Device.Current.DataPath(FileName));
        // The answer is ignored on purpose: with no file Refresh reports no change, yet the
        // fallbacks must still be copied.
        remote.Refresh();
        CopySettings();
    }

    protected override void OnFrame()
    {
        if (Time.RealNow < nextCheck)
            return;

        // Refresh asks the file system, so it is held to one call per interval instead of one per
        // frame.
        nextCheck = Time.RealNow + CheckInterval;
        if (!remote.Refresh())
            return;

        // The numbers are copied before the banner is updated, so that anything it reads from here
        // is already new.
        CopySettings();
        AdManager.UpdateBanner();
    }

    private void CopySettings()
    {
        // A value out of range is replaced by the field, not clamped: MaxHours is 87,600, so
        // 90,000 in the file gives the field's value. The field itself is not checked against the
        // range.
        CoinBoostDurationHrs = remote.Get("CoinBoostDurationHrs", coinBoostDurationHrs, 0, MaxHours);
        CoinBoostDurationMultiplier = remote.Get("CoinBoostDurationMultiplier", coinBoostDurationMultiplier, 0, MaxFactor);
        // The lower limit of 1 rejects a 0 from the file. A fraction such as 2.5 is not an int, so
        // it too gives way to the field.
        JackpotStarsRequired = remote.Get("JackpotStarsRequired", jackpotStarsRequired, 1, MaxAmount);
        RateMeLevel = remote.Get("RateMeLevel", rateMeLevel, 0, int.MaxValue);
        AdCoinsMin = remote.Get("AdCoinsMin", adCoinsMin, 0, MaxAmount);
        AdCoinsMax = remote.Get("AdCoinsMax", adCoinsMax, 0, MaxAmount);
        // Taken from the field alone; a key of this name in the file has no effect.
        ScratchieLevelFrequency = scratchieLevelFrequency;
        LuckyTicketDrawEntry = remote.Get("LuckyTicketDrawEntry", luckyTicketDrawEntry, 1, MaxSlots);
        LocalNotificationHrs1 = remote.Get("LocalNotificationHrs1", localNotificationHrs1, 0, MaxHours);
        LocalNotificationHrs2 = remote.Get("LocalNotificationHrs2", localNotificationHrs2, 0, MaxHours);
        DrawInRewardLevels = remote.Get("DrawInRewardLevels", drawInRewardLevels, 1, MaxSlots);
        LuckyPenMinimumEarning = remote.Get("LuckyPenMinimumEarning", luckyPenMinimumEarning, 0, MaxFactor);
        LuckyPenAdditionalPerStar = remote.Get("LuckyPenAdditionalPerStar", luckyPenAdditionalPerStar, 0, MaxFactor);
        LowHintCost = remote.Get("LowHintCost", lowHintCost, 0, MaxAmount);
        MidHintCost = remote.Get("MidHintCost", midHintCost, 0, MaxAmount);
        HighHintCost = remote.Get("HighHintCost", highHintCost, 0, MaxAmount);
        EarnedRewardAmount = remote.Get("EarnedRewardAmount", earnedRewardAmount, 0, MaxFactor);
        FreeHintLevels = remote.Get("FreeHintLevels", freeHintLevels, 0, int.MaxValue);

        // Each limit was checked on its own, so a file that sets just AdCoinsMin to 300 would
        // leave it above the default maximum of 200. Both then return to their fields, 100 and
        // 200, because resetting one could leave them crossed.
        if (AdCoinsMin > AdCoinsMax)
            (AdCoinsMin, AdCoinsMax) = (adCoinsMin, adCoinsMax);
    }
}
