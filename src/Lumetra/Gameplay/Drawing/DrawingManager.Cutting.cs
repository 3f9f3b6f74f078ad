namespace Lumetra;

// What the eraser does to lines and balls.
public sealed partial class DrawingManager
{
    private readonly ListPool<Vector2> vertArrayPool = new(LinePoolSize, DrawnLine.MaxVerts);
    private readonly List<LineSpec> lines = new(LinePoolSize);
    private readonly List<Vector2> sweep = [];

    /// <summary>Removes every vertex within reach of the way that the pointer took in this frame.</summary>
    public void Erase()
    {
        var finger = Pointer.WorldPosition;
        currentEraserTrail?.Owner.Position = finger;
        eraserInstance.Owner.Position = finger;

        TraceSweep(finger);
        TakeSnapshots();
        var erased = false;
        for (var i = 0; i < lines.Count; i++)
            erased |= Cut(lines[i]);
        ShrinkBalls(finger);
        if (!erased)
            return;

        Rebuild();
        ErasingFromHint = true;
        PNL_HUD.EraserFtueActive = false;
    }

    /// <summary>Whether an eraser that went along this path would cut a line.</summary>
    public bool Reaches(IReadOnlyList<Vector2> path)
    {
        sweep.Clear();
        sweep.AddRange(path);
        return LineInstances.Any(line => line.Points.Any(point => IsSwept(line.Owner.ToWorld(point))));
    }

    private void TraceSweep(Vector2 finger)
    {
        sweep.Clear();
        sweep.Add(lastMousePos);

        // In the frame of the press, the path is how the pointer got there.
        for (var i = 0; i < Pointer.Path.Count - 1 && !Pointer.WasPressed; i++)
            sweep.Add(Camera.Main!.ScreenToWorld(Pointer.Path[i]));
        sweep.Add(finger);
    }

    private void TakeSnapshots()
    {
        lines.Clear();
        foreach (var drawn in LineInstances)
        {
            var verts = vertArrayPool[lines.Count];
            verts.Clear();
            verts.AddRange(drawn.Points);
            lines.Add(new LineSpec(verts, drawn.Owner.Position, drawn.Owner.Rotation));
        }
    }

    /// <summary>Leaves a snapshot what lies before its first gap. What lies behind becomes a new one, to be cut in its turn.</summary>
    private bool Cut(LineSpec spec)
    {
        var (verts, count) = (spec.verts, spec.verts.Count);
        for (var v = 0; v < verts.Count; v++)
        {
            if (!IsSwept(verts[v].Rotated(spec.rot) + spec.pos))
                continue;

            verts.RemoveAt(v);
            if (v > 0 && v < verts.Count)
            {
                var tail = vertArrayPool[lines.Count];
                verts.SplitInto(v, tail);
                if (tail.Count >= MinVertsPerLine)
                    lines.Add(spec with { verts = tail });
            }

            v--;
        }

        return verts.Count < count;
    }

    private bool IsSwept(Vector2 point)
    {
        for (var i = 1; i < sweep.Count; i++)
        {
            if (Vector2.Distance(point, QuessaUtils.NearestPointOnFiniteLine(point, sweep[i - 1], sweep[i])) < eraseRadius)
                return true;
        }

        return false;
    }

    private void Rebuild()
    {
        var existing = LineInstances.Count;
        for (var i = existing - 1; i >= 0; i--)
        {
            var (drawn, verts) = (LineInstances[i], lines[i].verts);
            if (verts.Count < MinVertsPerLine)
            {
                LineInstances.RemoveAt(i);
                Discard(drawn);
            }
            else if (verts.Count < drawn.Points.Count)
            {
                Reshape(drawn, verts);
            }
        }

        foreach (var (verts, pos, rot) in lines[existing..].Where(tail => tail.verts.Count >= MinVertsPerLine))
        {
            var piece = StartPrefab(initVerts: false);
            (piece.Owner.Position, piece.Owner.Rotation) = (pos, rot);
            LineInstances.Add(piece);
            Reshape(piece, verts);
        }

        static void Reshape(DrawnLine drawn, List<Vector2> verts)
        {
            drawn.UpdateLine(verts, enablePhysics: true);
            drawn.UpdateDecals(verts, respawnDecals: true);
        }
    }

    private void ShrinkBalls(Vector2 finger)
    {
        // A ball that is rubbed away leaves the list.
        for (var i = BallInstances.Count - 1; i >= 0; i--)
        {
            var ball = BallInstances[i];
            var grip = Maths.InverseLerp(eraseRadius + ball.Radius, ball.Radius, Vector2.Distance(finger, ball.Owner.Position));
            if (grip > 0)
                ball.Weight -= ballMassEraseRate * Time.Delta * grip;
        }
    }

    /// <summary>A line as the eraser finds it: its points in its own frame, and where that frame lies.</summary>
    public readonly record struct LineSpec(List<Vector2> verts, Vector2 pos, float rot);
}
