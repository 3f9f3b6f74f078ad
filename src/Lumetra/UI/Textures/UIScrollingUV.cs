namespace Lumetra;

/// <summary>Slides the pattern of a tiled image.</summary>
public sealed class UIScrollingUV : Component
{
    public TiledImage? targetImage;
    public bool autoScroll;

    /// <summary>In tiles a second.</summary>
    public Vector2 scrollRate;

    /// <summary>How far the pattern moves in each physics step.</summary>
    public Vector2 scrollValue;

    protected override void OnCreate()
    {
        if (targetImage is not null)
            return;

        Log.Error($"UIScrollingUV on '{CVUtils.Transforms.GetFullName(this)}' has no Target Image set!");
        Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        if (targetImage is null)
            return;
        if (autoScroll)
            scrollValue = scrollRate * Time.PhysicsStep;

        var corner = TextureScrolling.Advance(targetImage.UvRect.Min, scrollValue);
        targetImage.UvRect = targetImage.UvRect with { X = corner.X, Y = corner.Y };
    }
}
