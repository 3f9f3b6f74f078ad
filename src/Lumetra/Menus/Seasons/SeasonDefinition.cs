using Corvane;

namespace Lumetra;

/// <summary>A season: a run of sketchbooks, which may be on show for a limited time only.</summary>
public sealed class SeasonDefinition
{
    /// <summary>The key of the season's save record, so it never changes.</summary>
    public string seasonID = "";

    public required SubstitutionEntry seasonName;

    /// <summary>Template of the animated figure on the season's card.</summary>
    public SceneObject? menuAnim;

    public Color menuTitleColor = Color.White;
    public List<SketchbookDefinition> sketchbookDefinitions = [];

    /// <summary>The background colour of a level, indexed by <see cref="Environment"/>.</summary>
    public Color[] backgroundColorAssignments = [];

    public bool unlockedFromStart;

    /// <summary>The season shows from its start up to its end, whatever <see cref="isVisible"/> says.</summary>
    public bool hasLimitedVisibleTime;

    public bool isVisible = true;
    public SerialDateTime visibleStartDateTime;
    public SerialDateTime visibleEndDateTime;

    /// <summary>Its levels beyond the preview levels can be opened. Set by <see cref="Game.UpdateStarSystem"/>.</summary>
    public bool Unlocked { get; set; }

    public bool IsVisible =>
        hasLimitedVisibleTime ? visibleStartDateTime <= TimeUtils.Now && TimeUtils.Now < visibleEndDateTime : isVisible;

    public bool IsLimitedTime => hasLimitedVisibleTime;

    public TimeSpan RemainingVisibleTime => hasLimitedVisibleTime ? visibleEndDateTime.AsDateTime - TimeUtils.Now : TimeSpan.MaxValue;

    public int LevelCount => sketchbookDefinitions.Sum(sketchbook => sketchbook.levelPaths.Count);
}
