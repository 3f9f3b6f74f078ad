namespace Lumetra;

/// <summary>Raises a level event whenever the character walks into it.</summary>
public sealed class TriggerArea : ResettableObject
{
    public Action? onTrigger;
    public Action? onReset;

    public override void Init(LevelSegment segment) => onReset?.Invoke();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner == Game.PlayerInstance?.Owner)
            onTrigger?.Invoke();
    }
}
