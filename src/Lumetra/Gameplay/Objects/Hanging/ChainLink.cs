namespace Lumetra;

/// <summary>One link of a chain. It lies along its x axis, and is as long as its sprite.</summary>
public sealed class ChainLink : Component
{
    public required HingeJoint hingeJoint;
    public required SpriteRenderer sprite;

    public Body Body => Owner.Get<Body>();
}
