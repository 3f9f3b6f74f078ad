/*
 * Runs the offer of a freshly unlocked pen. OfferRewardedPen swaps the usual display for the
 * offer, starts the preview and waits until Answer brings a choice: the accept button takes the
 * offer, the phase's Next press declines it. Accepting starts an advertisement whose callback is
 * PurchasePen. CloseOffer then restores the display.
 */
using Corvane;

namespace Lumetra;

// A pen that the meter has unlocked can be had at once for an advertisement, instead of later for coins.
public sealed partial class EORLuckyPen
{
    public SceneObject? luckyOfferingContainer;
    public Image? penAreaBackingDisplay;
    public Sprite? lightBgSprite;
    public Sprite? darkBgSprite;
    public required Label offerPenPriceDisplay;
    public SceneObject? adRewardButton;
    public SceneObject? discountPriceDisplay;
    public SceneObject[] disableOnOffer = [];

    /// <summary>Raised with a pen that is about to be offered.</summary>
    public Action<Pencil>? onPenOffered;

    /// <summary>Raised when the pen has become the player's own.</summary>
    public Action? onPenPurchased;

    /// <summary>
    /// Set while OfferRewardedPen waits; Answer ignores presses at other times. HurryPhase checks
    /// it too, so the Next press that declines an offer does not also hurry the rest of the meter.
    /// </summary>
    private bool awaitingUserInput;
    private RewardAdOption selectedAdOption = RewardAdOption.Declined;

    public enum RewardAdOption { Deciding = -1, Declined, Accepted }

    public void BtnAcceptPenOffer() => Answer(RewardAdOption.Accepted);

    public IEnumerable<Wait> OfferRewardedPen(Pencil offered)
    {
        offerPenPriceDisplay.Text = offered.free ? LocManager.Instance.Get(LocIDs.Free) : $"{Game.GetClassData(offered).coinCost}";
        penAreaBackingDisplay?.Sprite = offered.darkPreviewBg ? darkBgSprite : lightBgSprite;
        SetDisplayOnOfferState(false);
        SetOfferingDisplayObjectsState(true);
        onPenOffered?.Invoke(offered);
        SetupPreviewPen(offered);
        // Must follow SetupPreviewPen, which stops the routine held in this field and would
        // otherwise stop the new one.
        penPreviewOp = Start(PreviewOfferedPen_CR());

        // Asks again when an accepted advertisement cannot start. The refusal is tested first, so
        // declining never starts one.
        while (true)
        {
            (selectedAdOption, awaitingUserInput) = (RewardAdOption.Deciding, true);
            yield return Wait.Until(() => selectedAdOption != RewardAdOption.Deciding);
            awaitingUserInput = false;
            if (selectedAdOption == RewardAdOption.Declined || AdManager.ShowRewardedAd("LuckyPenUnlock", () => PurchasePen(offered)))
                break;

            Log.Error("Unable to start the rewarded ad for unlocking the pen. Player will have to buy it's unlock", this);
        }

        // Keeps the offer open, and the meter's routine waiting, until the advertisement is over.
        while (AdManager.IsBusy)
            yield return Wait.Frame;
        CloseOffer();
    }

    /// <summary>Makes the pen the player's own, and puts it in their hand.</summary>
    public void PurchasePen(Pencil _pen)
    {
        PNL_EOR.PhaseWatchedAd();
        // Marked before the check below, so the pen counts as owned even when it cannot be
        // equipped; in that case onPenPurchased is not raised.
        Game.Data.GetPenData(_pen.nameId).purchased = true;
        if (Game.Inst is null || DrawingManager.Inst is null)
        {
            Log.Error("Unable to equip unlocked pen, no Game/DrawingManager instance exists", this);
            return;
        }

        Game.Inst.CurrentPencilId = _pen.nameId;
        DrawingManager.Inst.SpawnPencil(Game.Inst.CurrentPencilPrefab);
        onPenPurchased?.Invoke();
    }

    public void SetOfferingDisplayObjectsState(bool state)
    {
        luckyOfferingContainer?.SetActive(state);
        adRewardButton?.SetActive(state);
        discountPriceDisplay?.SetActive(state);
    }

    public void SetDisplayOnOfferState(bool state)
    {
        foreach (var display in disableOnOffer)
            display.SetActive(state);
    }

    private void Answer(RewardAdOption answer)
    {
        if (awaitingUserInput)
            selectedAdOption = answer;
    }

    /// <summary>
    /// Reset and Hide call this as well, so it must also work when no offer is open.
    /// </summary>
    private void CloseOffer()
    {
        ClosePreviewPen();
        SetOfferingDisplayObjectsState(false);
        SetDisplayOnOfferState(true);
    }
}
