namespace Lumetra;

/// <summary>One face-down card of a prize draw.</summary>
public sealed class ItemDrawContainer : PooledObject
{
    /// <summary>The prompt to pick the card.</summary>
    public SceneObject? callToActionObject;

    /// <summary>The badge that offers a second pick for an advertisement.</summary>
    public SceneObject? adRequirementObject;

    /// <summary>The badge that offers this very card for an advertisement.</summary>
    public SceneObject? individualAdRequirementObject;

    public required SceneObject revealParent;
    public Animator? containerAnimator;
    public string revealTriggerParameter = "Reveal";
    public RevealDisplayObjects revealDisplays = new();
    public Action? onRewardReveal;

    private ItemUnlockVisualiser? revealVisualiser;
    private RewardInfo? paidInfo;

    public event Action<bool>? OnItemSelectableChanged;

    public event Action<ItemDrawContainer>? OnItemSelected;

    public enum CallToActionState { Disabled, Free, Ad, Individual }

    public RewardBase AssignedReward { get; set => (field, paidInfo) = (value, null); } = null!;

    public bool ItemSelectable
    {
        get;
        set
        {
            field = value;
            OnItemSelectableChanged?.Invoke(value);
        }
    }

    public void SelectItem() => OnItemSelected?.Invoke(this);

    public void SetCallToActionState(CallToActionState state)
    {
        callToActionObject?.SetActive(state != CallToActionState.Disabled);
        adRequirementObject?.SetActive(state == CallToActionState.Ad);
        individualAdRequirementObject?.SetActive(state == CallToActionState.Individual);
    }

    /// <summary>Has a reward paid, and answers what it came to, which the card shows when it opens.</summary>
    public static RewardInfo Pay(RewardBase reward, Action<RewardBase>? pay)
    {
        var (info, coinsBefore) = (reward.Info, Game.TotalCoins);
        pay?.Invoke(reward);
        var coins = Game.TotalCoins - coinsBefore;
        return coins > 0 && string.IsNullOrWhiteSpace(info.value) ? info with { value = $"+{coins}" } : info;
    }

    /// <summary>Has the reward paid while the card is still face down, and remembers what it came to.</summary>
    public void PayOut(Action<RewardBase>? pay) => paidInfo = Pay(AssignedReward, pay);

    /// <summary>Takes over a payment of its reward that was made before.</summary>
    public void TakePaid(RewardInfo info) => paidInfo = info;

    public void AssignRevealDisplay(ItemUnlockVisualiser? _revealVisualiser)
    {
        ClearVisualiser();
        var info = paidInfo ?? AssignedReward.Info;
        revealDisplays.ShowRewardObjects(true);
        revealDisplays.DisplayRewardInfo(info);

        revealVisualiser = _revealVisualiser;
        revealVisualiser?.Owner.SetParent(revealParent, keepWorldPose: false);
        revealVisualiser?.Owner.Reset();
        revealVisualiser?.DisplayRewardInfo(info);
    }

    public void RevealReward()
    {
        containerAnimator?.SetTrigger(revealTriggerParameter);
        onRewardReveal?.Invoke();
    }

    public void ClearVisualiser()
    {
        if (revealVisualiser is { InUse: true })
            revealVisualiser.Recycle();
        revealVisualiser = null;
    }

    protected override void OnCreate() => containerAnimator ??= Owner.Find<Animator>();

    protected override void OnEnable() => revealDisplays.ShowRewardObjects(false);

    protected override void OnDisable()
    {
        base.OnDisable();
        ClearVisualiser();
    }
}
