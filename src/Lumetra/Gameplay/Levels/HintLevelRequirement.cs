namespace Lumetra;

/// <summary>The price class of a level's hint.</summary>
public enum HintLevelRequirement
{
    Low,
    Mid,
    High,
}
