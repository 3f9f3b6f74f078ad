/*
 * Shows the current season's sketchbooks and keeps Game.Inst.CurrentSketchbookIndex on the centred
 * one. Enabling the panel runs UpdateBooks, which fills the cards, hands SetActiveBook to the
 * scroll and, if padlocks are waiting to come off, starts the unlock sequence. That sequence and
 * the single unlock share CanScroll and autoScrollControl with the code here: while they run, the
 * player cannot scroll and SetActiveBook ignores the cards that pass.
 */
using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>The current season's sketchbooks as a carousel. The one in the middle is the driver's current sketchbook.</summary>
public sealed partial class PNL_SketchbookSelect : BasicPanel
{
    public required ScrollSnap scroll;
    public required UI_SketchbookButton sketchbookButtonPrefab;

    /// <summary>The cards' parent, which its layout sizes to fit them.</summary>
    public required SceneObject buttonHolder;

    public float nextBookDelay = 0.5f;

    private readonly List<UI_SketchbookButton> currentButtons = [];

    public static PNL_SketchbookSelect Inst { get; private set; } = null!;

    public bool CanScroll { get => scroll.buttonScroll.Enabled; private set => scroll.buttonScroll.Enabled = value; }

    private static int BookCount => Game.Inst.CurrentSketchbookDefinitions.Count;

    public void UpdateBooks()
    {
        // Comes first because it updates the unlock state that the cards and the padlock check
        // below depend on.
        Game.Inst.UpdateStarSystem();
        // Only the last season in seasonDefinitions gets a "coming soon" card: with four
        // sketchbooks it shows five cards, and any other season shows four.
        var shown = BookCount + (Game.CurrentSeasonIndex == Game.Inst.seasonDefinitions.Length - 1 ? 1 : 0);
        while (currentButtons.Count < shown)
            currentButtons.Add(Template.Copy(sketchbookButtonPrefab, buttonHolder));

        foreach (var (index, card) in currentButtons.Index())
        {
            card.Owner.SetActive(index < shown);
            if (index < BookCount)
                card.SetFields(index);
            card.comingSoonState.SetActive(index == BookCount);
        }

        scroll.Refresh(Game.Inst.CurrentSketchbookIndex, SetActiveBook);
        // Put off to the end of the frame, after the scroll has been refreshed. Repeated calls do
        // no harm, as ShowSeasonSketchbookUnlocks returns the sequence that is already running.
        if (HasUnlockAnimationsToShowForCurrentSeason())
            this.ExecuteAtEndOfFrame(() => ShowSeasonSketchbookUnlocks());
    }

    public void Refresh() => scroll.SnapToIndex(Game.Inst.CurrentSketchbookIndex);

    public void BtnNext(bool force = false)
    {
        if (force || CanScroll)
            MoveTo(Game.Inst.CurrentSketchbookIndex + 1);
    }

    public void BtnPrev()
    {
        if (CanScroll)
            MoveTo(Game.Inst.CurrentSketchbookIndex - 1);
    }

    public void NextBook(bool unlockShown)
    {
        // Scrolling is not switched back on here: the forced move snaps to the next card, and
        // SetActiveBook restores it there, directly or after the unlock.
        CanScroll = false;
        this.WaitToExecute(nextBookDelay, () => BtnNext(force: true));
    }

    public void BtnManuallyUnlock() => AdManager.ShowRewardedAd("SketchbookUnlock", () =>
    {
        Game.Inst.ManuallyUnlockCurrentSketchbook();
        PanelManager.Instance.popupController.PopupConfirmed();
        // The advertisement may end after this screen has gone, in which case there is no carousel
        // to snap.
        if (IsLive)
            Refresh();
        Analytics.Instance.Custom("SketchbookUnlock");
    });

    protected override void OnCreate() => Inst = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The time limit is float.MaxValue, so in practice only the existence of Game.Inst
        // triggers the update.
        this.ExecuteOnConditionOrAfterTime(() => Game.Inst is not null, float.MaxValue, UpdateBooks);
        Game.PublishStarTotal();
        PNL_Currency.Inst.starDisplay.SetActive(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // An unlock that is cut short must not leave the carousel, and with it the navigation bar, locked.
        (showUnlocksOp, autoScrollControl, CanScroll) = (null, false, true);
    }

    private void MoveTo(int index)
    {
        // Clamps at the ends, so going on from the last of five stays at index 4 and still snaps.
        // The season needs at least one sketchbook, because Math.Clamp throws when the upper bound
        // is below the lower.
        Game.Inst.CurrentSketchbookIndex = Math.Clamp(index, 0, BookCount - 1);
        Refresh();
    }
}
