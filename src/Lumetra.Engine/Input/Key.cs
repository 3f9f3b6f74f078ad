namespace Lumetra.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Back,
    LeftShift,
    RightShift,
    S,
}
