namespace Lumetra.Engine;

/// <summary>The kinds of object that casts and collision filters tell apart.</summary>
public enum Layer
{
    Default,
    UI,
    OnDraw,
    Drawing,
    Wall,
    TrapDoor,
    Player,
}
