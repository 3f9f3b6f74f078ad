namespace Lumetra;

/// <summary>Raises a level event when a projectile explodes nearby.</summary>
public sealed class ExplosiveTrigger : ResettableObject
{
    public Action? onTrigger;
    public Action? onReset;

    public override void Init(LevelSegment segment) => onReset?.Invoke();

    public void Trigger() => onTrigger?.Invoke();
}
