/*
 * Pays the player for watched advertisements: each button handler passes AdManager.ShowRewardedAd
 * a callback, and the payment, the popup's closing and the analytics event happen in there.
 * RefreshOffers sets up what is on display, and the handlers pay from the same state, so the
 * player gets what was shown. That state is the coin amount kept in Game.Data and the pen kept in
 * freePenShown.
 */
using Corvane.GeneralAnalytics;

namespace Lumetra;

// What a watched advertisement earns.
public sealed partial class PNL_Popups
{
    private const string FreeCoinsKey = "CurrentFreeCoins";

    public int freeHintQuantity = 25;

    /// <summary>The coins on offer: drawn once, and the same until they are paid.</summary>
    public int CurrentFreeCoins
    {
        // A stored 0 means that no offer has been drawn, so reading may also write: the getter
        // draws an amount, stores it through the setter and reads it back.
        get
        {
            if (Game.Data.ReadKeyedInt(FreeCoinsKey, 0) == 0)
                CurrentFreeCoins = Chance.Range(RemoteSync.AdCoinsMin, RemoteSync.AdCoinsMax + 1);
            return Game.Data.ReadKeyedInt(FreeCoinsKey, 0);
        }
        private set => Game.Data.WriteKeyedInt(FreeCoinsKey, value);
    }

    /// <summary>The free pen that the popup shows, which is the one that it gives even if a new week begins while it is open.</summary>
    private Pencil? freePenShown;

    public void RefreshOffers()
    {
        coinQtyLabel?.SetSubstituteStrings($"{CurrentFreeCoins}");
        freePenShown = FreePens.Inst is not null ? FreePens.CurrentFreePen : null;
        if (freePenShown is { } pen)
            freePenImage?.Sprite = pen.spriteRenderer.Sprite;
    }

    public void BtnCoinBoostAd() => AdManager.ShowRewardedAd("CoinBoost", () =>
    {
        Store.Inst.CoinBoostStartTime = TimeUtils.Now;
        Celebrate("CoinBoost");
    });

    public void BtnFreeCoins() => AdManager.ShowRewardedAd("FreeCoins", () =>
    {
        // Copied before the reset, because the next read after the key is 0 draws a new amount.
        // RefreshOffers makes that read and shows the next offer.
        var coins = CurrentFreeCoins;
        CurrentFreeCoins = 0;
        Game.EarnCoins(coins);
        RefreshOffers();
        PanelManager.Instance.popupController.PopupConfirmed();
        Celebrate("FreeCoins");
    });

    public void BtnFreePen()
    {
        if (FreePens.Inst is not { } schedule)
            return;

        // Captured before the advertisement starts, so a RefreshOffers that runs meanwhile cannot
        // change which pen is claimed.
        var pen = freePenShown;
        AdManager.ShowRewardedAd("FreePen", () =>
        {
            schedule.ClaimFreePen(pen);
            PanelManager.Instance.popupController.PopupConfirmed();
            Celebrate("FreePen");
        });
    }

    public void GetFreeHints() => AdManager.ShowRewardedAd("FreeHInts", () =>
    {
        Game.levelEarnedHints += freeHintQuantity;
        Game.HintsAvailable += freeHintQuantity;
        PanelManager.Instance.popupController.PopupConfirmed();
        // During a level the hint button is pressed on the player's behalf, after the hints above
        // have been added.
        if (Game.Inst.CurrentLevelSegment is not null)
            PNL_HUD.Inst.BtnHint();
        Analytics.Instance.Custom("FreeHints");
    });

    private static void Celebrate(string eventName)
    {
        Analytics.Instance.Custom(eventName);
        Sound.Play("UI_Buy_CoinBoost");
    }
}
