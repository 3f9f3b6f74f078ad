/*
 * Builds the shop page: a tilted row of three offer cards, with two text buttons pinned at the
 * bottom. Build wires each press as it goes: the coins card calls the handlers directly, while the
 * rest open a popup by its id. The PNL_Popups instance links the page to its surroundings, since
 * it receives the coin label and is asked to refresh the offers when the page is reported as
 * shown.
 */
using Corvane;
using static Lumetra.Composition.Kit;
using static Lumetra.PopupWindowContainer;

namespace Lumetra.Composition;

/// <summary>Everything that is on offer, side by side. None of it costs money.</summary>
public static class StoreScreen
{
    public static SceneObject Build(PNL_Popups handlers)
    {
        // The label leaves through the out parameter because the handlers need the text itself,
        // while coins goes into the first card as its detail.
        var coins = Text(LocIDs.Store_CoinAmount, TextSize.Large, 280).Filled("").Keep(out UILocLabelText amount);
        handlers.coinQtyLabel = amount;
        return Page(PanelID.Store, Paper(Palette.PaleSun),
                Title(LocIDs.Home_Shop),
                Row(36,
                    Offer("Free coins", LocIDs.Store_FreeCoins, Icons.Coins, Palette.Sun, coins, handlers.BtnFreeCoins).Tilted(1.2f),
                    Offer("Coin boost", LocIDs.Store_Boost, Icons.Boost, Palette.PaleMint, Blurb(LocIDs.Store_BoostBlurb),
                        Opening(PopupIDs.CoinBoost))
                        .Tilted(-0.6f),
                    Offer("Earned reward", LocIDs.EarnAwards, Icons.Gift, Palette.Lilac, Blurb(LocIDs.Store_RewardBlurb),
                        Opening(PopupIDs.EarnedReward))
                        .Tilted(0.8f)).At(0, 14),
                Row(24,
                    TextButton("Pens", LocIDs.Home_Pens, Opening(PopupIDs.PenOffer), Palette.Pink, Icons.Pencil, height: 72),
                    TextButton("Hints", LocIDs.Store_Hints, Opening(PopupIDs.HintStore), Palette.White, Icons.Hint, height: 72))
                        .Pin(Side.Bottom, 0, Margin))
            .WithNav()
            .WithCurrency()
            .WithoutStars()
            .With(new BasicPanel { audioOnEnable = MenuMusic.Playing() }, new WhileShown { changed = shown => Refresh(handlers, shown) });
    }

    /// <summary>
    /// Only a true value reaches RefreshOffers; a change to hidden does no work.
    /// </summary>
    private static void Refresh(PNL_Popups handlers, bool shown)
    {
        if (shown)
            handlers.RefreshOffers();
    }

    private static SceneObject Blurb(LocIDs text) => Paragraph(text, 290, 90, TextSize.Small);

    /// <summary>
    /// The detail may be a label or a paragraph. It is placed here, so callers pass it unplaced.
    /// </summary>
    private static SceneObject Offer(string name, LocIDs title, Sprite icon, Color color, SceneObject detail, Action press) =>
        Card(340, 440, color,
            Text(title, TextSize.Large, 300).Inked().At(0, 172),
            Icon(icon, 140).At(0, 56).Swaying(5),
            detail.At(0, -66),
            TextButton(name, LocIDs.Get, press, Palette.White, Icons.Clip, 260, 76).At(0, -160));
}
