using static Lumetra.DrawingManager;

namespace Lumetra;

/// <summary>Shows a pen off: it doodles over a menu, from one side of an oval to the other.</summary>
public sealed class PenPreview
{
    private const float LeastTurnBetweenStrokes = 45;

    public required SceneObject pencilHolder;
    public float penScale = 200;

    /// <summary>The oval's centre in the world.</summary>
    public Vector2 drawingOffset = new(0.71f, 0.09f);

    /// <summary>The oval's half-axes.</summary>
    public Vector2 drawingSize = new(2.68f, 1.27f);

    public float drawingRotationRandomisation = 5;
    public float drawingMinSkewRandomisation = 15;
    public float drawingMaxSkewRandomisation = 45;

    /// <summary>Seconds for a stroke, and again for the way to the next.</summary>
    public float drawingTime = 3;

    /// <summary>How many strokes stay on the page.</summary>
    public int numLines = 1;

    public Pencil? Pen { get; private set; }

    private static DrawingManager Desk => DrawingManager.Inst;

    public void Show(Pencil pen)
    {
        Close();
        // The level's own lines are still there, and would be counted as doodles.
        Desk.DestroyLines();
        Pen = Pooling.Spawn(pen, pencilHolder, localScale: new Vector2(penScale));
        Pen.SetUi(true);
        Pen.IsInactivePreviewPencil = true;
        (Desk.Enabled, Desk.previewPencil) = (true, Pen);
    }

    public void Close()
    {
        // Without a preview the desk is not ours to switch off: the next level may have it already.
        if (Pen is not { } pen)
            return;

        PreviewLinePhase = PreviewLinePhases.Inactive;
        Desk.FinishDrawing(checkForGameStart: false, hidePencilImmediately: false, updateLine: false);
        Desk.DestroyLines();
        (Desk.Enabled, Desk.previewPencil, Pen) = (false, null, null);
        pen.SetUi(false);
        if (pen.InUse)
            pen.Recycle();
    }

    /// <summary>The oval's point so many degrees anticlockwise from its top.</summary>
    public Vector2 GetPointOnOval(float rotation) => drawingOffset + Maths.Direction(rotation + 90) * drawingSize;

    /// <summary>Doodles for ever. Whoever starts it stops it before the pen is changed or closed.</summary>
    public IEnumerable<Wait> DrawingCr()
    {
        var (first, rotation, direction) = (true, 0f, 1);
        while (Pen is { } pen)
        {
            rotation = NextStartAfter(rotation);
            var curve = StrokeFrom(rotation, direction);
            var lifted = pen.Owner.Position;
            pen.IsInactivePreviewPencil = true;
            foreach (var wait in Glide(pen, first ? 0 : drawingTime, t => Maths.Lerp(lifted, curve[0], t)))
                yield return wait;

            MakeRoomForLine();
            pen.Enable(false);
            pen.IsInactivePreviewPencil = false;
            PreviewLinePhase = PreviewLinePhases.Start;
            yield return Wait.Frame;
            foreach (var wait in Glide(pen, drawingTime, t => QuessaUtils.GetBezierPoint(curve, t)))
                yield return wait;

            PreviewLinePhase = PreviewLinePhases.End;
            pen.Disable();
            (first, direction) = (false, -direction);
            yield return Wait.Frame;
        }
    }

    private static IEnumerable<Wait> Glide(Pencil pen, float time, Func<float, Vector2> placeAt) =>
        QuessaUtils.TimerLoop(time, t => pen.Owner.Position = placeAt(t), onFinish: null);

    // One of the four corners, but neither where the last stroke began nor where it ended.
    private float NextStartAfter(float last)
    {
        while (true)
        {
            var start = 45 + 90 * Chance.Range(0, 4) + Chance.Range(-drawingRotationRandomisation, drawingRotationRandomisation);
            if (Math.Min(Math.Abs(start - last), Math.Abs(start - (last + 180) % 360)) >= LeastTurnBetweenStrokes)
                return start;
        }
    }

    private Vector2[] StrokeFrom(float start, int direction)
    {
        var skew = Chance.Range(drawingMinSkewRandomisation, drawingMaxSkewRandomisation) * QuessaUtils.RandomSign;
        float[] turns = [0, direction * 90 - skew, direction * 270 - skew, direction * 180];
        return Array.ConvertAll(turns, turn => GetPointOnOval(start + turn));
    }

    private void MakeRoomForLine()
    {
        if (Desk.LineInstances is not [var oldest, ..] lines || lines.Count < numLines)
            return;

        lines.RemoveAt(0);
        oldest.SetUi(false);
        if (oldest.InUse)
            oldest.Recycle();
    }
}
