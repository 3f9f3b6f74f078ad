using Corvane.GeneralAnalytics;

namespace Lumetra;

// A pen is locked, then on offer, then owned. Which of these it is lives in the save profile.
public sealed partial class Pencil
{
    private const string AtLeastOneBoughtKey = "AtLeastOnePenBought";

    /// <summary>The pen's name, and its identity in saved games.</summary>
    public LocIDs nameId;

    public Rarity rarity;

    /// <summary>The gallery lists the pen while it is still locked, and it may come up as the free pen.</summary>
    public bool isAvailableForPurchase = true;

    public bool initiallyUnlocked;

    /// <summary>It costs no coins. If it is also <see cref="initiallyUnlocked"/>, the player owns it from the start.</summary>
    public bool free;

    /// <summary>The advertisements that buy the pen; 0 if it is bought with coins.</summary>
    public int adCost;

    public bool isLuckyPenEligible = true;

    public static bool AtLeastOneBought
    {
        get => Game.Data.ReadKeyedBool(AtLeastOneBoughtKey, false);
        set
        {
            Game.Data.WriteKeyedBool(AtLeastOneBoughtKey, value);
            Game.Data.SaveProfile();
        }
    }

    public bool Unlocked
    {
        get => initiallyUnlocked || Record.unlocked;
        set
        {
            Record.unlocked = value;
            Game.Data.SaveProfile();
        }
    }

    public bool Purchased
    {
        get => Record.purchased;
        set
        {
            Record.purchased = value;
            Game.Data.SaveProfile();
        }
    }

    /// <summary>Advertisements watched towards this pen. Any write counts one more, whatever the value.</summary>
    public int AdsWatched
    {
        get => Record.adsWatched;
        set
        {
            Record.adsWatched++;
            Game.Data.SaveProfile();
        }
    }

    private PenData Record => Game.Data.GetPenData(nameId);

    /// <summary>Buys the pen, or sends a player who is short of coins to the store.</summary>
    public bool CoinPurchase()
    {
        var price = free ? 0 : Game.GetClassData(this).coinCost;
        if (!free && Game.TotalCoins < price)
        {
            PanelManager.Instance.DisableScreen(PanelID.PencilSelect);
            PanelManager.Instance.EnableScreen(PanelID.Store);
            return false;
        }

        // The charge saves the profile, so no saved game has the pen without its price or the price without the pen.
        MarkOwned();
        Game.TotalCoins -= price;
        AnnouncePurchase("Coins");
        return true;
    }

    /// <summary>Counts an advertisement, and answers whether it was the one that bought the pen.</summary>
    public bool AdWatched()
    {
        var bought = AdsWatched + 1 == adCost;
        if (bought)
            MarkOwned();
        AdsWatched++;
        if (bought)
            AnnouncePurchase("Ads");
        return bought;
    }

    private void MarkOwned()
    {
        Record.purchased = true;
        Game.Data.WriteKeyedBool(AtLeastOneBoughtKey, true);
    }

    private void AnnouncePurchase(string purchaseType)
    {
        var data = new Dictionary<string, object> { ["Currency"] = "Goods", ["PurchaseType"] = purchaseType };
        Analytics.Instance.ItemAcquired(AcquisitionKind.Soft, "Store", 1, nameId.ToString(), Game.TotalCoins, "Pencil", null, null, data);
        Sound.Play("UI_Buy_Pencil");
    }
}
