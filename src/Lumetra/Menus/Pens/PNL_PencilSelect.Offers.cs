/*
 * Carries out what the player chooses for the selected pen and decides which controls are on show.
 * Each action changes the game or the pen first and then calls UpdateButtons, which works
 * everything out again from the current state. The actions reach the pen through SelectedPencil,
 * UpdateButtons through currentIndex; SetActivePencil moves both together.
 */
using Corvane;
using Corvane.GeneralAnalytics;

namespace Lumetra;

// What the player can do with the selected pen.
public sealed partial class PNL_PencilSelect
{
    public required UILocLabelText nameText;

    /// <summary>Indexed by <see cref="Rarity"/>.</summary>
    public required SceneObject[] rarityBanners;

    public required SceneObject lockedButton;
    public required SceneObject equippedButton;
    public required SceneObject equipButton;
    public required SceneObject buyCoinsButton;
    public required SceneObject watchAdsButton;
    public required SceneObject adCostObject;
    public required Label textCoinPrice;
    public required Label adWatchRequirement;

    public void BtnEquip()
    {
        Game.Inst.CurrentPencilId = SelectedPencil.nameId;
        DrawingManager.Inst.SpawnPencil(Game.Inst.CurrentPencilPrefab);
        UpdateButtons();
        Sound.Play("UI_Equip_Pencil");
    }

    public void BtnBuyCoins()
    {
        // False means the player was short of coins and has been sent to the store, with this
        // screen disabled, so there is nothing to redraw.
        if (SelectedPencil.CoinPurchase())
            UpdateButtons();
    }

    public void BtnWatchAd()
    {
        // The strip may still be settling on another pen when the advertisement ends.
        var pen = SelectedPencil;
        AdManager.ShowRewardedAd("PencilUnlock", () =>
        {
            Analytics.Instance.Custom("PencilUnlockAd");
            pen.AdWatched();
            // Redraws for the pen selected by now, which need not be the one just credited.
            UpdateButtons();
        });
    }

    public void UpdateButtons()
    {
        var pen = Game.Inst.Pencils[currentIndex];
        nameText.SetCSVLineNo(pen.nameId);
        foreach (var (rarity, banner) in rarityBanners.Index())
            banner.SetActive(rarity == (int)pen.rarity);

        var equipped = Game.Inst.CurrentPencilIndex == currentIndex;
        // An unlocked pen not yet owned is on offer, and adCost picks the button: at 3 it is the
        // advertisement one, with 0/3 beneath before any is watched; at 0 it is the coin one.
        var onOffer = pen is { Unlocked: true, Purchased: false };
        equippedButton.SetActive(equipped);
        lockedButton.SetActive(!equipped && !pen.Unlocked);
        equipButton.SetActive(!equipped && pen.Purchased);
        buyCoinsButton.SetActive(onOffer && pen.adCost == 0);
        watchAdsButton.SetActive(onOffer && pen.adCost > 0);
        adCostObject.SetActive(watchAdsButton.ActiveSelf);

        textCoinPrice.Text = pen.free ? LocManager.Instance.Get(LocIDs.Free) : $"{Game.GetClassData(pen).coinCost}";
        adWatchRequirement.Text = $"{pen.AdsWatched}/{pen.adCost}";
        // The cells carry their own equipped and locked icons, which go stale unless they are
        // refilled too.
        RefreshPencils();
    }
}
