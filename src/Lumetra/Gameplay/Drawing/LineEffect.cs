namespace Lumetra;

/// <summary>A pooled ornament on a drawn line.</summary>
public class LineEffect : PooledObject
{
    private bool? isUi;

    /// <summary>Called whenever the ornament has been placed.</summary>
    public virtual void Init()
    {
        if (isUi == DrawingManager.InPreviewMode)
            return;
        isUi = DrawingManager.InPreviewMode;
        DrawingLayers.Move(Owner, Owner.AllBelow<Renderer>(includeInactive: true), isUi.Value, DrawnLine.Order + 1);
    }
}
