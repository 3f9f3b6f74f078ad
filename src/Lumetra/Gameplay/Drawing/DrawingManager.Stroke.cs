namespace Lumetra;

// One stroke, from the press over its vertices and their ink to the line that it leaves.
public sealed partial class DrawingManager
{
    /// <summary>How many early samples are averaged into the first vertex, which hides the slip of a landing finger.</summary>
    public int initialVertsToAverage = 3;

    // A line under the pen lies at the origin, so these are world points as well as its own.
    private readonly List<Vector2> newVerticies = new(DrawnLine.MaxVerts);
    private readonly List<Vector2> initialVerts = new(DrawnLine.MaxVerts);
    private DrawnLine? line;

    // How often the start was held back because the tip was on something; a start that late needs no averaging.
    private int trimmedVerts;
    private bool strokeChanged;

    /// <summary>Closes the open stroke: it is dropped, snapped onto the hint or kept. Without one, it ends an erase.</summary>
    /// <param name="checkForGameStart">The stroke is the player's move, so it may start or resume the level.</param>
    /// <param name="hidePencilImmediately">The pen vanishes instead of fading.</param>
    /// <param name="updateLine">A line that is kept becomes a body.</param>
    public void FinishDrawing(bool checkForGameStart, bool hidePencilImmediately, bool updateLine)
    {
        CancelSnap();
        if (!Drawing || line is null)
        {
            if (Erasing)
                StopErasing(hidePencilImmediately);
            return;
        }

        LiftPen(hidePencilImmediately);
        if (!CanDraw || newVerticies.Count < MinVertsPerLine || lineWidth <= 0)
            Discard(line);
        else if (checkForGameStart && Game.Inst.CurrentLevelSegment is { HintEnabled: true } level && level.CheckHint(newVerticies))
            LerpToHint();
        else
            Keep(line, checkForGameStart, updateLine);

        CloseStroke();
        CanDraw = true;
    }

    /// <summary>Takes a line of the active pen from the pool, for a new stroke or for a piece that the eraser cut off.</summary>
    public DrawnLine StartPrefab(bool initVerts)
    {
        var parent = InPreviewMode
            ? null
            : Game.Inst.CurrentLevelSegment?.Owner ?? throw new InvalidOperationException(
                "Attempting to create a line prefab for the game level but there is no game level segment");
        var template = ActivePencil?.linePrefab ?? defaultLinePrefab ?? throw new InvalidOperationException(
            $"Unable to identify a DrawnLine prefab to be displayed. Preview mode = {InPreviewMode}");

        var started = Pooling.Spawn(template, parent, PenPosition);
        if (initVerts)
        {
            (line, trimmedVerts) = (started, 0);
            newVerticies.Clear();
            initialVerts.Clear();
            started.Show(newVerticies);
        }

        return started.Init();
    }

    /// <summary>Extends the open stroke to where the pen is now, for as long as the ink lasts.</summary>
    public void DrawVisibleLine()
    {
        if (line is null || !CanDraw || (!InPreviewMode && Game.LeadLeft <= 0))
            return;

        var pen = PenPosition;
        if (newVerticies.Count == 0)
        {
            PlaceFirstVertex(pen);
            return;
        }

        while (Vector2.Distance(pen, newVerticies[^1]) > VerticesDistance && newVerticies.Count < DrawnLine.MaxVerts)
        {
            var sample = forceEqualVertDistance ? Maths.MoveTowards(newVerticies[^1], pen, VerticesDistance) : pen;
            if (initialVerts.Count < initialVertsToAverage - trimmedVerts)
            {
                initialVerts.Add(sample);
                newVerticies[0] = initialVerts.Average();
            }
            else
            {
                AddVertex(line, sample);
            }
        }
    }

    private Vector2 PenPosition => (previewPencil?.Owner ?? mousePointer)?.Position
        ?? throw new InvalidOperationException("No object exists to be able to retrieve the mouse position for displaying elements");

    private bool TryBeginStroke()
    {
        if (Game.LeadLeft <= 0)
            CanDraw = false;
        if (!CanDraw || QuessaUtils.IsPointerOverUI() || Game.CurrentDeathScene is { Owner.IsActive: true })
            return false;

        mousePointer.Position = Pointer.WorldPosition;
        EnablePencil(true, hidePencilImmediately: false);
        StartPrefab(initVerts: true);
        Drawing = true;
        return true;
    }

    private void PlaceFirstVertex(Vector2 pen)
    {
        if (!InPreviewMode && IsTipBlocked())
        {
            trimmedVerts++;
            return;
        }

        newVerticies.Add(pen);
        mouseCollider.IsTrigger = InPreviewMode;
    }

    private void AddVertex(DrawnLine open, Vector2 vertex)
    {
        if (!InPreviewMode)
        {
            Game.LeadLeft -= VerticesDistance;
            open.LeadUsed += VerticesDistance;
        }

        newVerticies.Add(vertex);
        strokeChanged = true;
    }

    private void ShowStroke()
    {
        if (line is null || !strokeChanged)
            return;

        strokeChanged = false;
        line.Show(newVerticies);
        if (newVerticies.Count < MinVertsPerLine)
            return;
        line.UpdateCollider(newVerticies, enable: false);
        line.UpdateDecals(newVerticies, respawnDecals: false);
    }

    private void Keep(DrawnLine kept, bool checkForGameStart, bool updateLine)
    {
        kept.LockedPosition = LockedPosition;
        LineInstances.Add(kept);
        if (updateLine)
            kept.UpdateLine(newVerticies, enablePhysics: true);
        kept.UpdateDecals(newVerticies, respawnDecals: false);
        if (checkForGameStart)
            kept.Finish(isHintLine: false);
    }

    private void LiftPen(bool hidePencilImmediately)
    {
        mouseCollider.IsTrigger = true;
        EnablePencil(false, hidePencilImmediately);
    }

    private void CloseStroke()
    {
        (line, Drawing, strokeChanged) = (null, false, false);
        newVerticies.Clear();
    }
}
