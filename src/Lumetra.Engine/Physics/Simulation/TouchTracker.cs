using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Lumetra.Engine;

/// <summary>
/// Turns the solver's contacts, of which one landing has dozens, into enter, stay and exit for each pair of colliders,
/// and raises them after the step, when bodies may be changed.
/// </summary>
internal sealed class TouchTracker
{
    private readonly List<TouchSet.Entry> points = [];
    private readonly List<(TouchSet.Entry Pair, TouchStage Stage)> due = [];
    private readonly List<Collider> overlaps = [];
    private TouchSet current = new();
    private TouchSet before = new();

    /// <summary>The pairs that touched in the last step.</summary>
    public List<TouchSet.Entry> Pairs => current.Entries;

    /// <summary>Every point at which solid colliders touched when the last step ended.</summary>
    public List<TouchSet.Entry> Points => points;

    public void ListenTo(World world)
    {
        // Only at the beginning are the velocities still those of the approach, and only after solving is the impulse known.
        world.ContactManager.BeginContact = contact =>
        {
            current.Add(Describe(contact, 0, impulse: 0));
            return true;
        };
        world.ContactManager.PostSolve = (contact, solved) => current.Add(Describe(contact, 0, TotalImpulse(solved)));
    }

    public void BeginStep()
    {
        (before, current) = (current, before);
        current.Clear();
        points.Clear();
    }

    public void EndStep(World world)
    {
        FindRestingContacts(world);
        FindTriggerOverlaps(world);
        Raise();
    }

    /// <summary>Lets every pair part.</summary>
    public void EndAll()
    {
        BeginStep();
        Raise();
    }

    private static TouchSet.Entry Describe(SolverContact contact, int pointIndex, float impulse)
    {
        contact.GetWorldManifold(out var normal, out var places);
        var point = places[pointIndex];
        var (own, other) = (contact.FixtureB, contact.FixtureA);
        var velocity = other.Body.GetLinearVelocityFromWorldPoint(point) - own.Body.GetLinearVelocityFromWorldPoint(point);
        return new(own.Collider(), new Contact(other.Collider(), point.ToEngine(), normal.ToEngine(), velocity.ToEngine(), impulse));
    }

    private static float TotalImpulse(ContactVelocityConstraint solved) =>
        solved.points[0].normalImpulse + (solved.pointCount > 1 ? solved.points[1].normalImpulse : 0);

    private static void Deliver(Collider collider, TouchEvent touch)
    {
        Deliver(collider.Owner, touch);
        if (collider.Body is { } body && body.Owner != collider.Owner)
            Deliver(body.Owner, touch);
    }

    private static void Deliver(SceneObject receiver, TouchEvent touch)
    {
        for (var i = 0; i < receiver.Components.Count && receiver.IsActive; i++)
            receiver.Components[i].Receive(touch);
    }

    // Sleeping bodies are not solved, but they still touch.
    private void FindRestingContacts(World world)
    {
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            for (var i = 0; contact.IsTouching && i < contact.Manifold.PointCount; i++)
            {
                points.Add(Describe(contact, i, impulse: 0));
                current.Add(points[^1]);
            }
        }
    }

    // The solver's own sensors notice only dynamic bodies.
    private void FindTriggerOverlaps(World world)
    {
        foreach (var trigger in Physics.Colliders)
        {
            if (!trigger.IsTrigger || !trigger.IsInWorld)
                continue;

            Probe.FindOverlaps(world, trigger, margin: 0, bodiesOnly: trigger.Rigid!.Body is null, overlaps);
            foreach (var other in overlaps)
                current.Add(new TouchSet.Entry(trigger, default(Contact) with { Other = other }, IsTrigger: true));
        }
    }

    private void Raise()
    {
        // A handler may start a new world and so raise events of its own; each call works on its own stretch of the list.
        var first = due.Count;
        foreach (var pair in before.Entries)
        {
            if (!current.Contains(pair))
                due.Add((pair, TouchStage.Exit));
        }

        foreach (var pair in current.Entries)
            due.Add((pair, before.Contains(pair) ? TouchStage.Stay : TouchStage.Enter));

        for (var i = first; i < due.Count; i++)
        {
            var ((own, contact, isTrigger), stage) = due[i];
            if (stage != TouchStage.Exit && !(own.IsLive && contact.Other.IsLive))
                continue;
            Deliver(own, new TouchEvent(stage, isTrigger, contact));
            Deliver(contact.Other, new TouchEvent(stage, isTrigger, contact.Mirrored(own)));
        }

        due.RemoveRange(first, due.Count - first);
    }
}
