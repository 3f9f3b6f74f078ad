namespace Lumetra;

// The player's line: how it grows, and how it wraps round the shape.
public sealed partial class PNL_DrawIn
{
    private const string DrawingLoop = "Line_Draw_Lp";

    /// <summary>Where the shape goes once the line is released.</summary>
    public Vector2 finishPos;
    public float lerpTime = 2;
    public float wrapDelay;

    /// <summary>Seconds for a full turn at the outline's start.</summary>
    public float wrapStartSpeed = 0.5f;

    /// <summary>Seconds for a full turn at the outline's end.</summary>
    public float wrapEndSpeed = 0.5f;

    /// <summary>The blend between the two along the outline.</summary>
    public Curve wrapCurve = Curve.Linear(0, 1);

    private Vector2 lineStartPos;
    private Vector2 lineEndPos;
    private Vector2 drawDir;
    private bool drawing;

    /// <summary>The line has been released, and clicks only hurry what follows.</summary>
    private bool finished;

    private float LineLength => Vector2.Distance(lineStartPos, lineEndPos);

    public DrawIn.Rating GetCurrentRating() => DrawIn.Inst.Rate(LineLength, Shape.totalLength);

    /// <summary>Swings the straight rest of the line onto one edge after another, until the line or the outline runs out.</summary>
    public IEnumerable<Wait> FinishDrawing_Rotate()
    {
        yield return Wait.Seconds(wrapDelay);
        Start(QuessaUtils.TimerLoop(lerpTime, MoveShape, () => MoveShape(1)));

        var verts = Shape.verts;
        var (wrapped, clock) = (0f, 0f);
        for (var i = 1; i < verts.Length && wrapped <= LineLength; i++)
        {
            var pivot = playerLine.GetPoint(i - 1);
            var (edge, rest) = (verts[i] - verts[i - 1], playerLine.GetPoint(i) - pivot);
            var turn = float.Ieee754Remainder(edge.Heading() - rest.Heading(), 360);
            wrapped += edge.Length();
            var duration = Math.Abs(turn) / 360 * Maths.Lerp(wrapStartSpeed, wrapEndSpeed, wrapCurve.Evaluate(wrapped / Shape.totalLength));

            // A curve is many turns that are each shorter than a frame, so what one leaves of the frame goes to the next.
            for (; clock < duration && !skipStars; clock += Time.Delta)
            {
                playerLine.SetPoint(i, pivot + rest.Rotated(turn * clock / duration));
                yield return Wait.Frame;
            }

            clock -= duration;
            var tip = pivot + rest.Rotated(turn);
            playerLine.PointCount++;
            playerLine.SetPoint(i, Maths.MoveTowards(pivot, tip, edge.Length()));
            playerLine.SetPoint(i + 1, tip);
        }

        Start(EOR());
    }

    private void MoveShape(float progress) => objectHolder.AnchoredPosition = Maths.Lerp(objectHolderInitPos, finishPos, progress);

    private void ResetLine()
    {
        lineStartPos = lineEndPos = Shape.verts[0];
        playerLine.SetPoints([lineStartPos, lineEndPos]);
        (playerLine.Enabled, playerLine.Width) = (true, DrawIn.Inst.lineWidth);
    }

    private void FollowPointer()
    {
        if (Pointer.WasPressed && finished)
            skipStars = true;
        else if (Pointer.WasPressed && !drawing && PointerRouter.WidgetAt(Pointer.Position)?.FindAbove<Button>() is null)
            BeginLine();

        if (drawing && Pointer.IsHeld)
            playerLine.SetPoint(1, lineEndPos += drawDir * DrawIn.Inst.lineGrowthSpeed * Time.Delta);
        else if (drawing)
            ReleaseLine();
    }

    private void BeginLine()
    {
        // The window's diagonal has the most room, and the window may have changed shape since the last line.
        (drawing, drawDir) = (true, Screen.Size.Normalised());
        Sound.Play("Line_Draw_Start");
        Sound.Play(DrawingLoop);
    }

    private void ReleaseLine()
    {
        (drawing, finished) = (false, true);
        Start(FinishDrawing_Rotate());
        Sound.Stop(DrawingLoop);
        Sound.Play("Line_Draw_End");
    }
}
