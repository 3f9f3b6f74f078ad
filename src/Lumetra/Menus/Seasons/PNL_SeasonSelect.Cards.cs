/*
 * Builds the carousel's cards and translates between two orders: the game index into
 * Game.Inst.seasonDefinitions and the display index into displaySeasons. UpdateSeasons rebuilds
 * the display list, fills the cards, picks the season to open on and hands SetActiveBook to the
 * scroll as its callback. The two orders differ as soon as a season is hidden or forced to the
 * front, so an index must be converted before it crosses over.
 */
namespace Lumetra;

public sealed partial class PNL_SeasonSelect
{
    private const int FramesToSettle = 2;

    public required UI_SeasonButton seasonButtonPrefab;

    /// <summary>The cards' parent, which its layout sizes to fit them.</summary>
    public required SceneObject buttonHolder;

    /// <summary>Seasons that are shown first, in this order.</summary>
    public SeasonDefinition?[] displayOrderOverride = [];

    /// <summary>The season on which the carousel opens for the first time in a run.</summary>
    public SeasonDefinition? specialHighlightSeason;

    /// <summary>
    /// A pool that grows but does not shrink. A card's place equals its display index, and the one
    /// after the last season is the "coming soon" card.
    /// </summary>
    private readonly List<UI_SeasonButton> currentButtons = [];
    private List<SeasonDefinition> displaySeasons = [];
    private bool hasSeenSpecialHighlight;
    /// <summary>
    /// Cleared when the panel is enabled and set FramesToSettle frames after a rebuild;
    /// FocusOnSeason waits for it.
    /// </summary>
    private bool seasonDisplayReady;

    public int DisplaySeasonCount => displaySeasons.Count;

    private static SeasonDefinition[] AllSeasons => Game.Inst.seasonDefinitions;

    /// <summary>
    /// Answers -1 for a season that is hidden and for an index out of range.
    /// </summary>
    public int GameIndexToDisplayIndex(int gameIndex) => displaySeasons.IndexOf(AllSeasons.ElementAtOrDefault(gameIndex)!);

    public int DisplayIndexToGameIndex(int displayIndex) => Array.IndexOf(AllSeasons, GetSeasonAtDisplayIndex(displayIndex));

    public SeasonDefinition? GetSeasonAtDisplayIndex(int index) => displaySeasons.ElementAtOrDefault(index);

    public void UpdateSeasons()
    {
        // Union keeps the first occurrence, so forced seasons lead and are not repeated: C forced
        // in front of A, B, C gives C, A, B. Hidden seasons drop out last, forced or not.
        displaySeasons = [.. ForcedToFront().Union(AllSeasons).Where(season => season.IsVisible)];
        // The comparison includes equality to make room for the "coming soon" card: three seasons
        // need four cards.
        while (currentButtons.Count <= DisplaySeasonCount)
            currentButtons.Add(Template.Copy(seasonButtonPrefab, buttonHolder));

        foreach (var (index, card) in currentButtons.Index())
        {
            card.Owner.SetActive(index <= DisplaySeasonCount);
            if (GetSeasonAtDisplayIndex(index) is { } season)
                card.Init(index, season);
            else if (index == DisplaySeasonCount)
                card.SetComingSoon(index);
        }

        // The flag is set only when the season is really on display, so a highlight that is still
        // hidden gets its turn at a later rebuild. This must precede the scroll refresh, which
        // opens on the current season.
        if (!hasSeenSpecialHighlight && displaySeasons.Contains(specialHighlightSeason!))
            (Game.CurrentSeasonIndex, hasSeenSpecialHighlight) = (Array.IndexOf(AllSeasons, specialHighlightSeason), true);

        scroll.Refresh(GameIndexToDisplayIndex(Game.CurrentSeasonIndex), SetActiveBook);
        Start(QuessaUtils.DelayFrames(FramesToSettle, () => seasonDisplayReady = true));
    }

    private IEnumerable<SeasonDefinition> ForcedToFront()
    {
        foreach (var (place, season) in displayOrderOverride.Index())
        {
            if (season is null)
                Log.Error("Null season reference in Display Order Override collection");
            else if (AllSeasons.Contains(season))
                yield return season;
            else
                Log.Warning($"Can't force the display order of {season.seasonID} to position {place} as the asset is missing from the "
                    + "Game.seasonDefinitions collection");
        }
    }
}
