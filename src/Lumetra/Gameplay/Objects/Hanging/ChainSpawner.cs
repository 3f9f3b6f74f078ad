namespace Lumetra;

/// <summary>Lays hinged links along a path. They take no part in physics until the chain is set active.</summary>
public sealed class ChainSpawner : Component
{
    // Lets a path that is a whole number of links long have its last one, whatever the rounding.
    private const float Leeway = 0.001f;

    public readonly List<ChainLink> links = [];
    public required ChainLink linkPrefab;

    /// <summary>What the first link hangs from; the world unless set.</summary>
    public Body? startAnchoredObject;

    /// <summary>The joint that is tied to the last link.</summary>
    public HingeJoint? endAnchoredObject;

    /// <summary>The path, in the space of this object's parent.</summary>
    public required Vector2[] verts;

    private float spriteWidth;

    /// <summary>Makes the links, once. Called before the level lists its bodies, they freeze and reset with the rest.</summary>
    public void Spawn()
    {
        if (links.Count > 0 || verts.Length == 0)
            return;

        spriteWidth = linkPrefab.sprite.Bounds.Width;
        var (from, segment) = (verts[0], 1);
        for (; NextJoint(from, ref segment) is { } to; from = to)
            AddLink(from, (to - from).Heading());
        if (links.Count == 0)
            AddLink(from, (verts[^1] - from).Heading());

        endAnchoredObject?.ConnectedBody = links[^1].Body;
        SetActive(false);
    }

    public void SetActive(bool active) => links.ForEach(link => link.Body.Simulated = active);

    protected override void OnStart() => Spawn();

    /// <summary>The first place further along the path that is one link away as the crow flies, so links cut corners.</summary>
    private Vector2? NextJoint(Vector2 from, ref int segment)
    {
        for (; segment < verts.Length && spriteWidth > Leeway; segment++)
        {
            var (start, end) = (verts[segment - 1], verts[segment]);
            if (Vector2.Distance(from, end) < spriteWidth - Leeway)
                continue;

            var along = (end - start).Normalised();
            var nearest = start + along * Vector2.Dot(from - start, along);
            return nearest + along * MathF.Sqrt(Math.Max(0, spriteWidth * spriteWidth - Vector2.DistanceSquared(from, nearest)));
        }

        return null;
    }

    private void AddLink(Vector2 from, float heading)
    {
        var link = Template.Copy(linkPrefab);
        (link.Owner.LocalPosition, link.Owner.LocalRotation) = (from + Maths.Direction(heading) * spriteWidth / 2, heading);
        link.hingeJoint.ConnectedBody = links.Count > 0 ? links[^1].Body : startAnchoredObject;
        link.hingeJoint.Anchor = new Vector2(-spriteWidth / 2, 0);
        link.Owner.SetParent(Owner.Parent, keepWorldPose: false);
        links.Add(link);
    }
}
