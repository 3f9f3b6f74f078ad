using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Lumetra.Engine;

/// <summary>A pin about which a body swings. It goes in where its anchor stands when it is first connected.</summary>
public sealed class HingeJoint : Joint
{
    private bool pinned;
    private Body? pinnedTo;

    private protected override void Prepare()
    {
        if (pinned && pinnedTo == ConnectedBody)
            return;
        (pinned, pinnedTo) = (true, ConnectedBody);
        ConnectedAnchor = ConnectedBody?.Owner.ToLocal(WorldAnchor) ?? WorldAnchor;
    }

    private protected override SolverJoint Create(SolverBody own, SolverBody other, SolverVector anchor, SolverVector otherAnchor) =>
        new RevoluteJoint(own, other, anchor, otherAnchor);
}
