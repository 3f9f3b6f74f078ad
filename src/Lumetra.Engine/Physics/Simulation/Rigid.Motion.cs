namespace Lumetra.Engine;

// Who moves whom: a body that the solver drives writes its pose to its object, and any other follows its object.
internal sealed partial class Rigid
{
    // An object that has moved further than this at once was put there, and must not fling what lies in between.
    private const float LongestGlide = 0.75f;
    private const float WidestGlide = 45;
    private const float Arrived = 0.0001f;

    private Pose pose = Pose.Of(owner);
    private Pose previous = Pose.Of(owner);

    // The object's pose when it was last seen or written; any other value is the game's doing.
    private Pose shown = Pose.Of(owner);
    private bool hasMoved;

    private bool IsDriven =>
        body is { Simulated: true } and ({ Type: BodyType.Dynamic } or { Speed: not 0 } or { AngularVelocity: not 0 });

    /// <summary>Takes over what the game has done to the object, and answers the simulated pose.</summary>
    public Pose FollowObject()
    {
        var seen = Pose.Of(owner);
        if (!IsDriven)
            Follow(seen);
        else if (seen != shown)
            PlaceAt(new Pose(
                seen.Position == shown.Position ? pose.Position : seen.Position,
                seen.Rotation == shown.Rotation ? pose.Rotation : seen.Rotation));

        shown = seen;
        return pose;
    }

    public void Show(float fraction)
    {
        if (!IsDriven)
            return;

        // A parent that moved afterwards would carry this object off.
        owner.Parent?.FindAbove<Body>()?.Rigid?.Show(fraction);
        (owner.Position, owner.Rotation) = Pose.Blend(previous, pose, Native?.LocalCenter.ToEngine() ?? default, fraction);
        shown = Pose.Of(owner);
    }

    /// <summary>Hands the body's velocities to the solver.</summary>
    public void TakeMotion()
    {
        if (body is not null)
            SetVelocities(body.Velocity, body.AngularVelocity);
    }

    public void Knock(Vector2 impulse, Vector2 point)
    {
        if (Native is null || Type != BodyType.Dynamic)
            return;
        Native.ApplyLinearImpulse(impulse.ToSolver(), point.ToSolver());
        body!.RecordMotion(Native.LinearVelocity.ToEngine(), float.RadiansToDegrees(Native.AngularVelocity));
    }

    public void BeginStep()
    {
        previous = pose;
        if (Native is null || Type == BodyType.Static)
            return;

        if (IsDriven)
            Push(Native, body!);
        else
            Glide();
    }

    public void EndStep()
    {
        if (Native is null || Type == BodyType.Static)
            return;

        if (Native.Awake)
            pose = new Pose(Native.Position.ToEngine(), float.RadiansToDegrees(Native.Rotation));
        if (!IsDriven)
            return;

        body!.RecordMotion(Native.LinearVelocity.ToEngine(), float.RadiansToDegrees(Native.AngularVelocity));
        if (body.FreezeX)
            HoldX(Native, body);
        if (body.RotationGoal is not null)
            (body.RotationGoal, body.AngularVelocity) = (null, 0);
    }

    private void Follow(Pose seen)
    {
        previous = pose;
        if (seen == pose)
            return;

        var distance = Vector2.Distance(seen.Position, pose.Position);
        var turn = MathF.Abs(pose.TurnTo(seen.Rotation));
        var canGlide = Native is not null && body is null or { Type: BodyType.Kinematic };
        if (!canGlide || distance > LongestGlide || turn > WidestGlide || (distance < Arrived && turn < Arrived * 10))
        {
            PlaceAt(seen);
        }
        else if (body is null && !hasMoved)
        {
            hasMoved = true;
            Invalidate();
        }
    }

    // Only a body with a velocity carries its riders. The object moves once a frame, so spreading the way to it over all
    // the time that is still to be simulated keeps that velocity even, however frames and steps fall.
    private void Glide() =>
        SetVelocities((shown.Position - pose.Position) / Time.Unsimulated, pose.TurnTo(shown.Rotation) / Time.Unsimulated);

    private void Push(SolverBody native, Body body)
    {
        if (body.RotationGoal is { } goal)
            native.AngularVelocity = float.DegreesToRadians(goal - pose.Rotation) / Time.PhysicsStep;
        if (body.FreezeX)
            native.LinearVelocity = native.LinearVelocity with { X = 0 };

        // Given no point, the solver pushes at the body's origin, which spins a body whose mass lies elsewhere.
        if (body.Force != Vector2.Zero)
            native.ApplyForce(body.Force.ToSolver(), native.WorldCenter);
        if (native.IgnoreGravity && native.Awake)
            native.ApplyForce((Physics.Gravity * body.GravityScale * native.Mass).ToSolver(), native.WorldCenter);
        body.Force = Vector2.Zero;
    }

    private void HoldX(SolverBody native, Body body)
    {
        body.RecordMotion(body.Velocity with { X = 0 }, body.AngularVelocity);
        if (pose.Position.X == previous.Position.X)
            return;
        pose = pose with { Position = pose.Position with { X = previous.Position.X } };
        native.Position = pose.Position.ToSolver();
    }

    private void SetVelocities(Vector2 linear, float degreesPerSecond)
    {
        if (Native is null)
            return;
        Native.LinearVelocity = linear.ToSolver();
        Native.AngularVelocity = body is { FreezeRotation: true, Type: BodyType.Dynamic } ? 0 : float.DegreesToRadians(degreesPerSecond);
    }

    private void PlaceAt(Pose place)
    {
        pose = previous = place;
        if (Native is null)
            return;

        WakeNeighbours();
        Native.SetTransform(place.Position.ToSolver(), float.DegreesToRadians(place.Rotation));
        Native.Awake = true;
    }
}
