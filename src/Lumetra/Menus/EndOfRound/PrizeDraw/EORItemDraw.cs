using static Lumetra.ItemDrawContainer;

namespace Lumetra;

/// <summary>A level's one prize draw: a free pick, then the other cards for advertisements.</summary>
public sealed class EORItemDraw : EORPhase
{
    public required ItemDraw itemDraw;

    /// <summary>A button of its own for the second pick.</summary>
    public SceneObject? redrawToggleObject;

    /// <summary>Plays a rising note for each card opened.</summary>
    public bool playSequenceAudio;

    public required string redrawAdPlacement;

    /// <summary>The cards that are left offer the second pick themselves.</summary>
    public bool offerSecondDrawViaContainers = true;

    /// <summary>After the second pick, each card that is left can be had for an advertisement.</summary>
    public bool allowEarningRemaining;

    private ItemDrawStage currentDrawStage;
    private int pickedElements = 1;
    private List<ItemDraw.ItemDrawOption>? dealt;
    private ItemDraw.PaidPick? paid;

    public enum ItemDrawStage { InitialDraw, SecondDraw, IndividualEarn }

    /// <summary>Whether the win has dealt the level's draw, which this phase then lays out.</summary>
    public bool IsDue => dealt is not null;

    /// <summary>What the win's free pick paid, until the phase lays out the card that shows it.</summary>
    public RewardInfo? PaidAhead => paid?.Info;

    /// <summary>Deals the level's one draw and pays its free pick, as part of the win. The caller saves.</summary>
    public void Bank(SaveLevelData level)
    {
        (dealt, paid) = (null, null);
        if (level.hasLuckyDipped)
            return;

        // Marked first, so that no save can hold the prize without the mark.
        level.hasLuckyDipped = true;
        dealt = itemDraw.Deal();
        if (dealt.Count > 0)
            paid = itemDraw.PayAhead(dealt);
    }

    public override void Reset()
    {
        currentDrawStage = ItemDrawStage.InitialDraw;
        itemDraw.ResetDraw();
        itemDraw.IsInteractable = PNL_EOR.ProgressionVisible = false;
    }

    public override void Show()
    {
        base.Show();
        itemDraw.Lay(dealt ?? itemDraw.Deal(), paid);
        (dealt, paid) = (null, null);
        itemDraw.IsInteractable = true;
        redrawToggleObject?.SetActive(false);
        if (itemDraw.ActiveContainers.Count == 0)
            RaiseComplete();
    }

    public override void RaiseComplete()
    {
        base.RaiseComplete();
        ClearupAdditionalElements();
        itemDraw.SetRemainingContainerCallToActionState(CallToActionState.Disabled);
    }

    public override void PhaseComplete() => ClearupAdditionalElements();

    /// <summary>Next turns down the offers, but cannot skip a pick that the player holds.</summary>
    public override bool DoesNeedNextButton()
    {
        if (currentDrawStage != ItemDrawStage.InitialDraw && !itemDraw.IsInteractable)
            RaiseComplete();
        return false;
    }

    public void WatchAdForRedraw() => WatchAdForRedraw(null);

    /// <summary>Earns another pick, which is spent on the given card if there is one.</summary>
    public void WatchAdForRedraw(ItemDrawContainer? _selected)
    {
        redrawToggleObject?.SetActive(false);
        Offer("additional draws", () =>
        {
            itemDraw.RemainingDraws = itemDraw.PlayerDrawChoices;
            (itemDraw.IsInteractable, PNL_EOR.ProgressionVisible) = (true, false);
            PNL_EOR.PhaseWatchedAd();
            itemDraw.SetRemainingContainerCallToActionState(CallToActionState.Disabled);
            ClearupAdditionalElements();
            _selected?.SelectItem();
        });
    }

    public void ItemRevealedCallback()
    {
        if (playSequenceAudio)
            Sound.Play($"UI_EOR_Stars_Seq_0{pickedElements++}");
    }

    public void ItemDrawFinishedCallback()
    {
        (itemDraw.IsInteractable, pickedElements) = (false, 1);
        if (currentDrawStage == ItemDrawStage.InitialDraw)
        {
            Action<ItemDrawContainer>? onPick = offerSecondDrawViaContainers ? ContainerSecondDrawCallback : null;
            OfferClosedCards(ItemDrawStage.SecondDraw, CallToActionState.Ad, onPick);
            redrawToggleObject?.SetActive(itemDraw.ClosedCards.Any());
        }
        else if (currentDrawStage == ItemDrawStage.SecondDraw && allowEarningRemaining)
        {
            OfferClosedCards(ItemDrawStage.IndividualEarn, CallToActionState.Individual, ContainerIndividualEarnCallback);
        }
        else
        {
            RaiseComplete();
        }

        PNL_EOR.ProgressionVisible = true;
    }

    public void ContainerSecondDrawCallback(ItemDrawContainer container)
    {
        if (IsOnOffer(container))
            WatchAdForRedraw(container);
    }

    public void ContainerIndividualEarnCallback(ItemDrawContainer container)
    {
        if (!IsOnOffer(container))
            return;

        Offer("individual reward earn", () =>
        {
            container.ItemSelectable = false;
            PNL_EOR.PhaseWatchedAd();
            container.PayOut(reward => PNL_EOR.Inst?.AwardDrawReward(reward));
            itemDraw.RevealContainerReward(container);
            container.SetCallToActionState(CallToActionState.Disabled);
        });
    }

    public void ClearupAdditionalElements()
    {
        foreach (var card in itemDraw.ActiveContainers)
        {
            card.OnItemSelected -= ContainerSecondDrawCallback;
            card.OnItemSelected -= ContainerIndividualEarnCallback;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        itemDraw.OnItemRevealed += ItemRevealedCallback;
        itemDraw.OnSelectionFinished += ItemDrawFinishedCallback;
    }

    protected override void OnDisable()
    {
        ClearupAdditionalElements();
        itemDraw.ResetDraw();
    }

    // A hasty second click, while the first card is still being opened, is no wish to watch anything.
    private bool IsOnOffer(ItemDrawContainer card) => card.ItemSelectable && !itemDraw.IsRevealing;

    private void OfferClosedCards(ItemDrawStage stage, CallToActionState prompt, Action<ItemDrawContainer>? onPick)
    {
        currentDrawStage = stage;
        itemDraw.SetRemainingContainerCallToActionState(prompt);
        foreach (var card in itemDraw.ClosedCards)
            card.OnItemSelected += onPick;
    }

    private void Offer(string purpose, Action onEarned)
    {
        if (AdManager.ShowRewardedAd(redrawAdPlacement, onEarned))
            return;

        Log.Error($"{this} was unable to play ad for {purpose}", this);
        RaiseComplete();
    }
}
