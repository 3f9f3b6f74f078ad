namespace Lumetra;

public sealed partial class Player
{
    // One list for each death, oldest first.
    private static readonly List<List<BloodSplat>> splatSets = [];

    public required BloodSplat[] splatDecals;

    /// <summary>How many rays look for something to stain at a death, how far, and on which layers.</summary>
    public int numSplatCasts;
    public float splatCastDistance;
    public LayerMask splatCastLayers;

    /// <summary>A splat lands between this distance and the point that its ray hit.</summary>
    public float splatDecalDistance;

    /// <summary>The stains of this many deaths stay through a restart.</summary>
    public int maxSplatSets;

    public static void ClearAllBlood() => KeepLatestSplatSets(0);

    private void ClearExcessBlood() => KeepLatestSplatSets(maxSplatSets);

    private static void KeepLatestSplatSets(int count)
    {
        while (splatSets.Count > count)
        {
            // A splat that went back to the pool with its host may be in a later set by now.
            foreach (var splat in splatSets[0].Where(splat => splat is { IsDestroyed: false, InUse: true }))
                Pooling.Recycle(splat);
            splatSets.RemoveAt(0);
        }
    }

    private void SpawnBloodDecals(SceneObject? killer)
    {
        splatSets.Add([]);
        if (killer?.Find<PredefinedSplat>() is { splatPosns: [_, ..] places })
            SpawnBlood(killer, killer.ToWorld(places.GetRandom()));

        for (var i = 0; i < numSplatCasts; i++)
        {
            var direction = Maths.Direction(90 + (i + Chance.Value) / numSplatCasts * 360);
            if (Physics.Raycast(Owner.Position, direction, splatCastDistance, splatCastLayers) is { } hit)
                SpawnBlood(hit.Collider.Owner, Owner.Position + direction * Chance.Range(splatDecalDistance, hit.Distance));
        }
    }

    private void SpawnBlood(SceneObject target, Vector2 position)
    {
        var splat = Pooling.Spawn(splatDecals.GetRandom(), target, position, Chance.Range(0f, 360f));
        foreach (var set in splatSets)
            set.Remove(splat);
        splatSets[^1].Add(splat);
        splat.Init(target);
    }
}
