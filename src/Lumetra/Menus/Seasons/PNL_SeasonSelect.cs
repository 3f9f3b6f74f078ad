/*
 * Keeps the carousel, CurrentDisplayIndex and Game.CurrentSeasonIndex in step. Scrolling, the
 * arrow buttons and NextSeason all end in SetActiveBook, which stores both indexes and has the
 * game find the season's entry point. OpenSeason skips the carousel and sets the same state
 * itself. Enabling the panel starts the rebuild as soon as the game exists, and work that needs
 * settled cards waits for seasonDisplayReady.
 */
namespace Lumetra;

/// <summary>The visible seasons as a carousel. The one in the middle is the driver's current season.</summary>
public sealed partial class PNL_SeasonSelect : BasicPanel
{
    public required ScrollSnap scroll;
    public float nextSeasonDelay = 0.5f;

    public static PNL_SeasonSelect Inst { get; private set; } = null!;

    public int CurrentDisplayIndex { get; private set; }

    public void SetActiveBook(int index)
    {
        // The scroll can land on the "coming soon" card, whose index equals DisplaySeasonCount;
        // the last real season then stays current.
        if (index >= DisplaySeasonCount)
            return;
        CurrentDisplayIndex = index;
        Game.CurrentSeasonIndex = DisplayIndexToGameIndex(index);
        Game.Inst.FindSeasonEntryPoint();
    }

    public void BtnNext(bool force = false)
    {
        if (force || scroll.buttonScroll.Enabled)
            MoveTo(CurrentDisplayIndex + 1);
    }

    public void BtnPrev()
    {
        if (scroll.buttonScroll.Enabled)
            MoveTo(CurrentDisplayIndex - 1);
    }

    public void Refresh() => scroll.SnapToIndex(GameIndexToDisplayIndex(Game.CurrentSeasonIndex));

    public void NextSeason()
    {
        // Blocks the player's scrolling during the delay. The move itself is forced, so it does
        // not depend on the scroll being enabled.
        scroll.buttonScroll.Enabled = false;
        this.WaitToExecute(nextSeasonDelay, () =>
        {
            scroll.buttonScroll.Enabled = true;
            BtnNext(force: true);
        });
    }

    public void ToggleAnims(bool on)
    {
        // The extra one is the "coming soon" card; spare cards further along the pool are left as
        // they are.
        foreach (var card in currentButtons.Take(DisplaySeasonCount + 1))
            card.Owner.SetActive(on);
        if (on)
            Refresh();
    }

    /// <summary>
    /// Waits because the list and the card layout may not be ready just after the panel is enabled.
    /// The membership test runs after the wait, against the rebuilt list.
    /// </summary>
    public void FocusOnSeason(SeasonDefinition season) => this.WaitToExecute(() => seasonDisplayReady, () =>
    {
        if (displaySeasons.Contains(season))
            scroll.SnapToIndex(displaySeasons.IndexOf(season));
        else
            Log.Warning($"Unable to focus on the season object '{season.seasonID}'. Season was not found in the display list");
    });

    /// <summary>Goes to a season's sketchbooks from whichever screen is on.</summary>
    public void OpenSeason(int seasonIndex)
    {
        // The season is set first, since the entry point is looked up for the current season and
        // the sketchbook screen reads it when it opens.
        Game.CurrentSeasonIndex = seasonIndex;
        Game.Inst.FindSeasonEntryPoint();
        CurrentDisplayIndex = GameIndexToDisplayIndex(seasonIndex);
        PanelManager.Instance.SwitchToScreen(PanelManager.Instance.PeekLastScreen(), PanelID.SketchbookSelect);
    }

    public void OpenCurrentSeason() => currentButtons[CurrentDisplayIndex].BtnSelect();

    protected override void OnCreate() => Inst = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        (seasonDisplayReady, scroll.buttonScroll.Enabled) = (false, true);
        Start(QuessaUtils.WaitForCondition(() => Game.Inst is not null, UpdateSeasons));
        Start(QuessaUtils.WaitForCondition(() => PNL_Currency.Inst is not null, () => PNL_Currency.Inst.starDisplay.SetActive(false)));
    }

    private void MoveTo(int index)
    {
        // Stops at both ends without wrapping, and keeps the arrows off the "coming soon" card,
        // which has no season.
        if (GetSeasonAtDisplayIndex(index) is null)
            return;
        SetActiveBook(index);
        scroll.SnapToIndex(index);
    }
}
