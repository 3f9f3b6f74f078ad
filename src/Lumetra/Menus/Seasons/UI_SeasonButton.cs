/*
 * Fills one card of the season carousel and answers presses on it. Init, for a season, and
 * SetComingSoon, for a card without one, both go through Show, which records the index and the
 * coming-soon state, switches the parts of the two layouts, swaps the pooled animation and then
 * raises onShown. BtnSelect relies on that recorded state to choose between scrolling, opening the
 * season and offering its locked levels.
 */
using Corvane;

namespace Lumetra;

/// <summary>A season's card. Cards alternate between two layouts, and each array here has an entry for either.</summary>
public sealed class UI_SeasonButton : Component
{
    public required UILocLabelText[] titleText;
    public required SceneObject[] comingSoonText;
    public required SceneObject[] playButtons;
    public required SceneObject upperAnimHolder;
    public required SceneObject lowerAnimHolder;
    public required SceneObject comingSoonAnim;
    public float animScale = 1;

    /// <summary>Told which season the card shows, if any, so that it can dress for it.</summary>
    public Action<SeasonDefinition?>? onShown;

    private PooledObject? currentAnim;
    private int currentIndex;
    private bool comingSoonDisplay;

    private static PanelManager Panels => PanelManager.Instance;

    public void Init(int index, SeasonDefinition seasonAsset)
    {
        Show(index, seasonAsset);
        titleText[index % 2].SetSubstituteStrings(seasonAsset.seasonName);
        titleText[index % 2].TextColour = seasonAsset.menuTitleColor;
    }

    public void SetComingSoon(int index) => Show(index, season: null);

    /// <summary>
    /// Replaces the card's animation, taking the new one from the pool; a null template leaves the
    /// card with none. Odd indexes hang it from the upper holder, even ones from the lower.
    /// </summary>
    public void SetButtonAnimation(SceneObject? template, int index)
    {
        // An instance that has already gone back to the pool must not be recycled a second time.
        if (currentAnim is { InUse: true })
            currentAnim.Recycle();
        currentAnim = template is null ? null
            : Pooling.Spawn(template.Get<PooledObject>(), index % 2 == 1 ? upperAnimHolder : lowerAnimHolder);
        currentAnim?.Owner.Reset();
        // This multiplies whatever scale Reset leaves, so it has to follow the Reset.
        currentAnim?.Owner.LocalScale *= animScale;
    }

    public void BtnSelect()
    {
        var screen = PNL_SeasonSelect.Inst;
        if (comingSoonDisplay)
            return;

        // A card beside the middle only scrolls the screen towards itself; just the card at the
        // display index goes on to open anything.
        if (currentIndex < screen.CurrentDisplayIndex)
            screen.BtnPrev();
        else if (currentIndex > screen.CurrentDisplayIndex)
            screen.BtnNext();
        else if (screen.GetSeasonAtDisplayIndex(currentIndex) is not { } season)
            Log.Error($"Unable to process UI_SeasonButton select for display index {currentIndex} as no asset could be found");
        else if (season.Unlocked)
            Panels.SwitchToScreen(PanelID.SeasonSelect, PanelID.SketchbookSelect);
        else
            OfferPreviewLevels();
    }

    private static void OfferPreviewLevels()
    {
        Panels.SwitchToScreen(PanelID.SeasonSelect, PanelID.LevelSelect);
        PNL_LevelSelect.Inst.GoToNextIncomplete();
        Panels.popupController.PopupOrQueue(PopupWindowContainer.PopupIDs.SeasonUnlock);
    }

    private void Show(int index, SeasonDefinition? season)
    {
        (currentIndex, comingSoonDisplay) = (index, season is null);
        // The titles set the loop's length, so the other two arrays need at least as many entries.
        // Index 3, for example, uses layout 1 and hides layout 0 entirely.
        for (var layout = 0; layout < titleText.Length; layout++)
        {
            var inUse = layout % 2 == index % 2;
            titleText[layout].Owner.SetActive(inUse && !comingSoonDisplay);
            playButtons[layout].SetActive(inUse && !comingSoonDisplay);
            comingSoonText[layout].SetActive(inUse && comingSoonDisplay);
        }

        SetButtonAnimation(season is null ? comingSoonAnim : season.menuAnim, index);
        onShown?.Invoke(season);
    }
}
