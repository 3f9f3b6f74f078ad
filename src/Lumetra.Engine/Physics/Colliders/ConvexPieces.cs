/*
 * Turns the ring counter-clockwise, since the ear tests count only left turns as convex, then cuts
 * off the largest ear and goes on with the rest until fewer than three corners remain. Pieces come
 * lazily, so those cut before a crossing is noticed still reach the caller.
 */
namespace Lumetra.Engine;

/// <summary>Cuts a polygon into convex pieces for the solver by clipping off one ear after another.</summary>
internal static class ConvexPieces
{
    private const float Straight = 0.000001f;

    public static IEnumerable<Vector2[]> Of(IEnumerable<Vector2> outline)
    {
        var ring = outline.ToList();
        if (Outline.SignedArea([.. ring]) < 0)
            ring.Reverse();

        for (DropStraightCorners(ring); ring.Count >= 3; DropStraightCorners(ring))
        {
            var (start, length) = LargestEar(ring);
            if (length < 3)
            {
                Log.Error("The outline of a polygon collider crosses itself");
                yield break;
            }

            yield return Run(ring, start, length);
            // Both ends of the cut stay in the rest: an ear of 4 from corner 0 of 6 leaves 3, 4,
            // 5, 0.
            ring = [.. Run(ring, start + length - 1, ring.Count - length + 2)];
        }
    }

    // An ear of many corners leaves fewer seams for things to catch on than a triangle does.
    private static (int Start, int Length) LargestEar(List<Vector2> ring)
    {
        var best = (Start: 0, Length: 2);
        for (var start = 0; start < ring.Count; start++)
        {
            // The length carries over between starts, so a later one wins only with a longer ear.
            while (best.Length < Math.Min(Solver.MaxCorners, ring.Count) && IsEar(ring, start, best.Length + 1))
                best = (start, best.Length + 1);
        }

        return best;
    }

    /// <summary>
    /// Left turns at the corners alone would also pass a run that winds round twice, so the
    /// triangles fanned from its first corner must turn left too.
    /// </summary>
    private static bool IsEar(List<Vector2> ring, int start, int length)
    {
        var ear = Run(ring, start, length);
        return Enumerable.Range(0, length).All(i => TurnAt(ear, i) > 0)
            && Enumerable.Range(1, length - 2).All(i => Outline.Turn(ear[0], ear[i], ear[i + 1]) > 0)
            && !ring.Except(ear).Any(corner => Outline.ConvexContains(ear, corner));
    }

    private static void DropStraightCorners(List<Vector2> ring)
    {
        // Runs backwards, so that a removal shifts only corners already checked.
        for (var i = ring.Count - 1; i >= 0 && ring.Count >= 3; i--)
        {
            if (MathF.Abs(TurnAt(ring, i)) < Straight)
                ring.RemoveAt(i);
        }
    }

    private static float TurnAt(IReadOnlyList<Vector2> ring, int i) =>
        Outline.Turn(ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

    private static Vector2[] Run(List<Vector2> ring, int start, int length) =>
        [.. Enumerable.Range(start, length).Select(i => ring[i % ring.Count])];
}
