namespace Lumetra;

// The trimmings that a pen may give its line: particles, and decals at its ends, along it and travelling on it.
public sealed partial class DrawnLine
{
    /// <summary>Their rates are for the length of the template's first renderer, or for one unit if that has no points.</summary>
    public ParticleSystem[] particleSystems = [];

    public LineEffect? startDecalPrefab;
    public LineEffect? endDecalPrefab;
    public LineDecal? decalPrefab;

    /// <summary>The vertices from one <see cref="decalPrefab"/> to the next.</summary>
    public int decalInterval;

    public LineEffect? pingPongDecalPrefab;
    public float pingPongDecalSpeed;

    private readonly List<Vector2> verts = new(MaxVerts);
    private readonly List<Vector2> outline = [];
    private readonly List<LineDecal> decalInsts = [];
    private float[] ratesPerUnit = [];
    private LineEffect? startDecalInst;
    private LineEffect? endDecalInst;
    private LineEffect? pingPongDecalInst;
    private float pingPongDecalPos;
    private bool pingPongDecalMovingForward;

    public float Length => (verts.Count - 1) * DrawingManager.VerticesDistance;

    /// <summary>Places the decals along the points. Those along the line stay where they are, unless they are to be laid anew.</summary>
    public void UpdateDecals(IReadOnlyList<Vector2> points, bool respawnDecals)
    {
        verts.Clear();
        verts.AddRange(points);
        if (verts.Count < 2)
            return;

        if (respawnDecals && decalPrefab is not null)
            RemoveDecals();
        if (startDecalPrefab is not null)
            PlaceAtEnd(startDecalInst ??= Pooling.Spawn(startDecalPrefab, Owner), verts[0], verts[1]);
        if (endDecalPrefab is not null)
            PlaceAtEnd(endDecalInst ??= Pooling.Spawn(endDecalPrefab, Owner), verts[^1], verts[^2]);

        while (decalPrefab is not null && decalInterval > 0 && decalInsts.Count < Math.Min(verts.Count, MaxVerts) / decalInterval)
        {
            decalInsts.Add(Pooling.Spawn(decalPrefab, Owner, Owner.ToWorld(verts[decalInsts.Count * decalInterval])));
            decalInsts[^1].Init();
        }
    }

    public void RemoveDecals()
    {
        foreach (var decal in decalInsts.Concat([startDecalInst, endDecalInst, pingPongDecalInst]).OfType<LineEffect>())
            Pooling.Recycle(decal);
        decalInsts.Clear();
        startDecalInst = endDecalInst = pingPongDecalInst = null;
    }

    /// <summary>Puts a decal on an end of the line, with its top pointing away from the line.</summary>
    private static void PlaceAtEnd(LineEffect decal, Vector2 end, Vector2 neighbour)
    {
        (decal.Owner.LocalPosition, decal.Owner.LocalRotation) = (end, (end - neighbour).Heading() - 90);
        decal.Init();
    }

    private void MeasureEmission()
    {
        var sampleLength = Polyline.Length(Points) is > 0 and var length ? length : 1;
        ratesPerUnit = Array.ConvertAll(particleSystems, system => system.Rate / sampleLength);

        // Until there is a stroke, they would all pour from the origin.
        foreach (var system in particleSystems)
            (system.Shape, system.PlayOnEnable) = (EmissionShape.Line(outline), false);
    }

    private void UpdateMesh(float len)
    {
        for (var i = 0; i < particleSystems.Length && Owner.IsActive; i++)
        {
            particleSystems[i].Rate = ratesPerUnit[i] * len;
            particleSystems[i].Play();
        }
    }

    private void MovePingPongDecal()
    {
        var stride = pingPongDecalSpeed * Time.Delta;
        if (pingPongDecalPrefab is null || Length <= stride)
            return;

        if (pingPongDecalInst is null)
        {
            pingPongDecalInst = Pooling.Spawn(pingPongDecalPrefab, Owner);
            (pingPongDecalPos, pingPongDecalMovingForward) = (Chance.Range(0, Length), Chance.Value < 0.5f);
            pingPongDecalInst.Init();
        }

        pingPongDecalPos += pingPongDecalMovingForward ? stride : -stride;
        if (pingPongDecalPos > Length)
            (pingPongDecalPos, pingPongDecalMovingForward) = (Length, false);
        else if (pingPongDecalPos < 0)
            (pingPongDecalPos, pingPongDecalMovingForward) = (-pingPongDecalPos, true);

        var place = pingPongDecalPos / DrawingManager.VerticesDistance;
        var before = Math.Min((int)place, verts.Count - 2);
        pingPongDecalInst.Owner.LocalPosition = Maths.Lerp(verts[before], verts[before + 1], place - before);
        pingPongDecalInst.Owner.Rotation = 0;
    }
}
