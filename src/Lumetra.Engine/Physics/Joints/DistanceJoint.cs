using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverDistanceJoint = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;

namespace Lumetra.Engine;

/// <summary>Keeps its two anchors a set distance apart, as a rod or as a rope.</summary>
public sealed class DistanceJoint : Joint
{
    public float Distance { get; set => Describe(ref field, value); } = 1;

    /// <summary>A rope: the anchors may come closer.</summary>
    public bool MaxDistanceOnly { get; set => Describe(ref field, value); }

    private protected override SolverJoint Create(SolverBody own, SolverBody other, SolverVector anchor, SolverVector otherAnchor) =>
        MaxDistanceOnly
            ? new RopeJoint(own, other, anchor, otherAnchor) { MaxLength = Distance, CollideConnected = true }
            : new SolverDistanceJoint(own, other, anchor, otherAnchor) { Length = Distance, CollideConnected = true };
}
