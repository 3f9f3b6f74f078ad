namespace Lumetra;

/// <summary>A body that stays put, whether the level runs or not, until it is opened.</summary>
public sealed class TrapDoor : ResettableObject
{
    private LevelSegment? segment;

    public bool IsOpen => Owner.Layer != Layer.TrapDoor;

    public override void Init(LevelSegment segment)
    {
        this.segment = segment;
        (Owner.Layer, Owner.Get<Body>().Type) = (Layer.TrapDoor, BodyType.Static);
    }

    public void Open()
    {
        // Off its own layer it is a body like any other, which the level freezes for a hint.
        Owner.Layer = Layer.Default;
        if (segment is not { PhysicsEnabled: false })
            Owner.Get<Body>().Type = BodyType.Dynamic;
    }
}
