/*
 * Builds the windows that offer boosts, pens, hints and rewards. Most of them connect their
 * buttons to the PNL_Popups passed in, and FreePen also stores its image there for later use.
 * EarnedReward instead creates its own POP_EarnedReward, which holds the reward options and
 * receives the controls it drives. WatchButton gives the advertisement buttons one look.
 */
using Corvane;
using static Lumetra.Composition.Kit;
using static Lumetra.PopupWindowContainer;

namespace Lumetra.Composition;

/// <summary>The windows that offer something, most of them for watching an advertisement.</summary>
public static class OfferPopups
{
    /// <summary>
    /// The button and the countdown share a row without a gap, and the EnableSwitch shows the
    /// countdown while the boost is active and the button otherwise.
    /// </summary>
    public static SceneObject CoinBoost(PNL_Popups handlers)
    {
        var offer = WatchButton(LocIDs.GetNow, handlers.BtnCoinBoostAd);
        var running = Countdown(TimeField.DataField.CoinBoostTimer);
        return Popup(PopupIDs.CoinBoost, LocIDs.Store_Boost, Palette.Mint,
            Icon(Icons.Boost, 140).Swaying(8),
            Message(LocIDs.Store_BoostBlurb),
            Row(0, offer, running, new EnableSwitch
            {
                type = EnableSwitch.DataField.CoinBoostActive,
                enabledStateObjects = [running],
                disabledStateObjects = [offer],
            }));
    }

    /// <summary>
    /// The picture starts without a sprite. Its Image goes into handlers.freePenImage, so building
    /// the window again replaces that reference.
    /// </summary>
    public static SceneObject FreePen(PNL_Popups handlers) => Popup(PopupIDs.FreePen, LocIDs.Free, Palette.Coral,
        Box(200, 200, Picture(null, 94, 220).Keep<Image>(out handlers.freePenImage!).Tilted(-30).Bobbing()),
        Message(LocIDs.FreePenNotification),
        Row(24, Countdown(TimeField.DataField.FreePenTimer), WatchButton(LocIDs.GetNow, handlers.BtnFreePen)));

    public static SceneObject EarnedReward(Pencil[] pens)
    {
        // The window comes first because the tap area and the watch button below bind to its
        // methods. Its five options come from Prizes and all carry the same 1.
        var window = new POP_EarnedReward
        {
            popupId = PopupIDs.EarnedReward,
            rewardOptions = [.. Prizes.EarnedRewards(pens).Select(reward => new POP_EarnedReward.RewardOption(reward, 1))],
            initialDisplayDelay = 0.3f,
            progressLerpTime = 1,
        };
        // The card starts hidden, in the same box as the gift and the blurb. Keep hands out the
        // parts that the window needs, so the card must be built before they are assigned.
        var reveal = Card(PopupWidth, 220, Palette.Sun, Row(30,
            Icon(null, 170).Keep(out Image picture),
            Column(4,
                Text(LocIDs.Reward_Coins, TextSize.Large, 360).Keep(out UILocLabelText title),
                Paragraph(LocIDs.Success, 360, 90).Keep(out UILocLabelText description)))).PoppingIn().Hidden();
        var bar = ProgressBar(PopupWidth, Palette.Plum).Keep(out Slider progress);

        (window.rewardPopup, window.rewardSpriteDisplay, window.rewardTitleDisplay, window.rewardDescriptionDisplay) = (reveal, picture,
            title, description);
        window.onRewardProgress = fill => progress.Value = fill;
        return Popup(window, LocIDs.EarnRareRewards, Palette.Plum,
            Box(PopupWidth, 220,
                Icon(Icons.Gift, 130).At(0, 44).Swaying(8),
                Paragraph(LocIDs.Store_RewardBlurb, PopupWidth, 80).At(0, -72),
                reveal,
                TapArea("Hurry", window.HurryRewarding)),
            bar,
            WatchButton(LocIDs.Get, window.WatchRewardedAd));
    }

    /// <summary>
    /// Shows the first five epic pens in array order, or fewer if there are not that many. The
    /// button looks up PNL_Nav.Inst when pressed, not while the window is being built.
    /// </summary>
    public static SceneObject Pens(Pencil[] pens) => Popup(PopupIDs.PenOffer, LocIDs.Home_Pens, Palette.Coral,
        Row(36, pens.Where(pen => pen.rarity == Rarity.Epic).Take(5)
            .Select(pen => Picture(pen.spriteRenderer.Sprite, 76, 180).Tilted(-12))),
        Message(LocIDs.UnlockNewPens),
        ConfirmButton("OK", LocIDs.Confirm_Ok, () => PNL_Nav.Inst.BtnPencils(), Icons.Pencil));

    public static SceneObject HintStore() => Popup(PopupIDs.HintStore, LocIDs.Store_Hints, Palette.Blue,
        Row(20, Icon(Icons.Hint, 130), Icon(Icons.Endless, 110)),
        Message(LocIDs.Store_HintsBlurb),
        ConfirmButton("OK", LocIDs.Confirm_Ok));

    /// <summary>For a player who has run out of hints, which nobody does while they are unlimited.</summary>
    public static SceneObject FreeHints(PNL_Popups handlers) => Popup(PopupIDs.FreeHints, LocIDs.Store_Hints, Palette.Blue,
        Icon(Icons.Hint, 130),
        Message(LocIDs.HintPrompt),
        WatchButton(LocIDs.UseHint, handlers.GetFreeHints));

    private static SceneObject WatchButton(LocIDs caption, Action watch) =>
        TextButton("Watch", caption, watch, Palette.Sun, Icons.Clip, 320);
}
