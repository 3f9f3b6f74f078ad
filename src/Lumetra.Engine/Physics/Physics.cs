using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Lumetra.Engine;

/// <summary>
/// The rigid-body simulation. Components own the description and the state of their bodies; the solver's world is only
/// built from them, and can be thrown away at any time.
/// </summary>
public static partial class Physics
{
    // A thin line that moved further than this at once could pass through another. Short substeps see to that; the solver's
    // continuous collision would too, but it allocates in every step and takes seconds over two scribbles that touch.
    private const float BulletStride = 0.025f;
    private const int FewestSubsteps = 4;
    private const int MostSubsteps = 20;

    private static readonly List<Rigid> rigids = [];
    private static readonly LayerMask[] ignoredLayers = new LayerMask[32];
    private static World? world;

    public static Vector2 Gravity => new(0, -9.81f);

    internal static List<Collider> Colliders { get; } = [];

    internal static List<Joint> Joints { get; } = [];

    internal static TouchTracker Touches { get; } = new();

    /// <summary>Forgets all that the solver has learnt, so that the same start and the same input give exactly the same run.</summary>
    public static void NewWorld()
    {
        world = null;
        rigids.ForEach(static rigid => rigid.Abandon());
        Time.RestartSteps();
        Touches.EndAll();
    }

    /// <summary>From now on, colliders on these two layers pass through each other.</summary>
    public static void IgnoreLayers(Layer a, Layer b)
    {
        ignoredLayers[(int)a] = new LayerMask(ignoredLayers[(int)a].Bits | LayerMask.Of(b).Bits);
        ignoredLayers[(int)b] = new LayerMask(ignoredLayers[(int)b].Bits | LayerMask.Of(a).Bits);
        rigids.ForEach(static rigid => rigid.Invalidate());
    }

    /// <summary>Lets two colliders pass through each other, or collide again.</summary>
    public static void IgnorePair(Collider a, Collider b, bool ignore = true)
    {
        var changed = ignore ? a.Ignored.Add(b) && b.Ignored.Add(a) : a.Ignored.Remove(b) && b.Ignored.Remove(a);
        if (changed && a.IsInWorld && b.IsInWorld)
            a.Rigid!.Invalidate();
    }

    internal static bool CanMeet(Collider a, Collider b) =>
        a.Rigid != b.Rigid && !ignoredLayers[(int)a.Owner.Layer].Contains(b.Owner.Layer) && !a.Ignored.Contains(b);

    internal static Rigid Add(Rigid rigid)
    {
        rigids.Add(rigid);
        return rigid;
    }

    internal static void Remove(Rigid? rigid)
    {
        if (rigid is not null && rigids.Remove(rigid))
            rigid.LeaveWorld();
    }

    /// <summary>Brings the solver's world up to date with whatever the game has done to objects and components.</summary>
    internal static World Sync()
    {
        world ??= CreateWorld();
        foreach (var collider in Colliders)
            collider.Refresh();
        foreach (var rigid in rigids)
            rigid.Refresh(world);
        foreach (var joint in Joints)
            joint.Refresh(world);
        return world;
    }

    /// <summary>Puts every simulated object so far from its pose before the last step (0) to its pose after it (1).</summary>
    internal static void ShowBodies(float fraction)
    {
        foreach (var rigid in rigids)
            rigid.FollowObject();
        foreach (var rigid in rigids)
            rigid.Show(fraction);
    }

    internal static void Step()
    {
        var solver = Sync();
        var iterations = new SolverIterations { VelocityIterations = 8, PositionIterations = 3, AutoClearForces = false };

        Touches.BeginStep();
        foreach (var rigid in rigids)
            rigid.BeginStep();
        for (int i = 0, substeps = CountSubsteps(); i < substeps; i++)
            solver.Step(Time.PhysicsStep / substeps, ref iterations);
        solver.ClearForces();
        foreach (var rigid in rigids)
            rigid.EndStep();

        ShowBodies(1);
        Touches.EndStep(solver);
    }

    private static int CountSubsteps()
    {
        var fastest = 0f;
        foreach (var rigid in rigids)
            fastest = Math.Max(fastest, rigid.BulletSpeed);
        return Math.Clamp((int)MathF.Ceiling(fastest * Time.PhysicsStep / BulletStride), FewestSubsteps, MostSubsteps);
    }

    private static World CreateWorld()
    {
        // The solver's results depend on the order of its bodies, which must not depend on what earlier attempts switched off and on.
        var places = Scene.Root.SelfAndDescendants().Index().ToDictionary(each => each.Item, each => each.Index);
        SortBy(Colliders, collider => collider.Owner);
        SortBy(Joints, joint => joint.Owner);
        foreach (var collider in Colliders)
        {
            collider.Reshape();
            collider.Refresh();
        }

        SortBy(rigids, rigid => rigid.Owner);

        Settings.ContinuousPhysics = false;
        var created = new World(Gravity.ToSolver());
        created.ContactManager.ContactFilter = static (a, b) => CanMeet(a.Collider(), b.Collider());
        Touches.ListenTo(created);
        return created;

        void SortBy<T>(List<T> items, Func<T, SceneObject> owner)
        {
            var sorted = items.OrderBy(item => places.GetValueOrDefault(owner(item))).ToList();
            items.Clear();
            items.AddRange(sorted);
        }
    }
}
