/*
 * While a started level is not paused, each frame casts a ray out of the claw, and a hit on an
 * effected tag starts the Grab routine unless triggered is already set. The routine lowers the
 * claw, takes what is inside and rises home, while the trigger callbacks keep the list of what is
 * inside. A thing taken becomes the claw's child with its body kinematic, and held remembers its
 * former parent and body type. Init and OnDisable undo this through GiveBack.
 */
namespace Lumetra;

/// <summary>A claw that drops on what passes beneath it, and carries off whatever it then has inside.</summary>
public sealed class Grabber : ResettableObject
{
    private const float RaycastDist = 15;

    /// <summary>
    /// Has one entry for each collider inside, so a thing with two is listed twice and stays listed
    /// until both have left.
    /// </summary>
    private readonly List<SceneObject> transformsInGrabber = [];
    private readonly List<Catch> held = [];

    public List<string> effectedTags = ["Player", "OnDraw"];
    public LayerMask raycastLayers = LayerMask.All;
    public float downMovementTime;
    public required Curve downMovementCurve;
    public float upMovementTime;
    public required Curve upMovementCurve;

    /// <summary>Told when the claw opens and when it shuts, for its look and sound.</summary>
    public Action? onDrop;
    public Action? onClose;

    private Vector2 targetPoint;
    private Vector2? initPos;
    private bool triggered;

    public bool Grabbed { get; private set; }

    public override void Init(LevelSegment segment)
    {
        Owner.Tag = "Kill";
        // The routine must end first, or a grab under way would go on moving the claw after it is
        // sent home.
        StopAllRoutines();
        GiveBack();
        transformsInGrabber.Clear();
        Owner.Position = initPos ??= Owner.Position;
        (triggered, Grabbed) = (false, false);
    }

    protected override void OnFrame()
    {
        if (!Game.LevelStarted || Game.Paused)
            return;
        var hit = Physics.Raycast(Owner.Position, Maths.Direction(Owner.Rotation - 90), RaycastDist, raycastLayers);
        if (hit is not { } found || !effectedTags.Contains(found.Collider.Owner.Tag))
            return;

        // Set during a drop too: the lowering step reads this field anew each time, so the claw
        // follows a target that moves.
        targetPoint = found.Point;
        if (!triggered)
            Start(Grab());
    }

    protected override void OnPhysicsStep()
    {
        // The end of a hint makes every body dynamic again.
        foreach (var each in held)
        {
            if (each is { IsHeld: true, Body: { Type: BodyType.Dynamic } body })
                Hold(body);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (effectedTags.Contains(other.Owner.Tag))
            transformsInGrabber.Add(other.Owner);
    }

    protected override void OnTriggerExit(Collider other) => transformsInGrabber.Remove(other.Owner);

    // Otherwise the character would be destroyed along with the level.
    protected override void OnDisable() => GiveBack();

    private static void Hold(Body body) => (body.Type, body.Velocity, body.AngularVelocity) = (BodyType.Kinematic, Vector2.Zero, 0);

    private static IEnumerable<Wait> Over(float seconds, Action<float> step) =>
        QuessaUtils.PausableTimerLoop(seconds, step, paused: static () => Game.Paused);

    private IEnumerable<Wait> Grab()
    {
        triggered = true;
        var home = initPos ??= Owner.Position;
        onDrop?.Invoke();
        yield return Start(Over(downMovementTime, t => Owner.Position = Maths.Lerp(home, targetPoint, downMovementCurve.Evaluate(t))));
        yield return Wait.Until(static () => !Game.Paused);

        var grabPoint = Owner.Position;
        // The copy lets trigger callbacks change the list while things are being reparented.
        foreach (var inside in transformsInGrabber.Where(each => each.IsActive).Distinct().ToList())
            Take(inside);
        onClose?.Invoke();

        yield return Start(Over(upMovementTime, t => Owner.Position = Maths.Lerp(grabPoint, home, upMovementCurve.Evaluate(t))));
        // After an empty grab this is false, so the next hit drops the claw again; after a catch
        // it stays true until Init.
        triggered = Grabbed;
    }

    private void Take(SceneObject thing)
    {
        (Owner.Tag, Grabbed) = (SceneObject.Untagged, true);
        var body = thing.Find<Body>();
        // Recorded before Hold and SetParent overwrite the type and the parent that GiveBack
        // needs.
        held.Add(new Catch(Owner, thing, thing.Parent, body, body?.Type ?? default));
        if (body is not null)
            Hold(body);
        thing.SetParent(Owner);
    }

    private void GiveBack()
    {
        foreach (var each in held)
        {
            // A body that is no longer kinematic keeps the type it has now.
            if (each.Body is { Type: BodyType.Kinematic } body)
                body.Type = each.FormerType;

            // The level has already given its own bodies their starting places, which are meant for their former parents.
            if (each.IsHeld)
                each.Thing.SetParent(each.FormerParent, keepWorldPose: each.Thing.Find<PooledObject>() is not null);
        }

        held.Clear();
    }

    private sealed record Catch(SceneObject Claw, SceneObject Thing, SceneObject? FormerParent, Body? Body, BodyType FormerType)
    {
        public bool IsHeld => Thing.Parent == Claw;
    }
}
