namespace Lumetra;

/// <summary>A level object that has to begin every attempt in a known state.</summary>
public abstract class ResettableObject : Component
{
    /// <summary>Called on the first load and on every restart, while the level's physics is frozen.</summary>
    public abstract void Init(LevelSegment segment);
}
