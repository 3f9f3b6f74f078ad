namespace Lumetra.Composition;

/// <summary>A pen or an eraser as an unseen right hand holds it: leaning, and wobbling as it works.</summary>
public static class HandTool
{
    // Art leaves this much room under the tip, for the outline.
    private const float TipMargin = 4 / Sprite.PixelsPerUnit;

    public static Pencil Build(string name, Sprite upright)
    {
        var tool = new SceneObject(name);
        var art = tool.Attach(new SceneObject("Art").At(0, -TipMargin));
        var picture = art.Attach(new SpriteRenderer(upright) { Pivot = new Vector2(0.5f, 0), SortingOrder = DrawnLine.Order + 2 });
        return tool.Attach(new Pencil
        {
            spriteRenderer = picture,
            animationAngleMin = -36,
            animationAngleMax = -28,
            animationLength = 0.45f,
            rotationCurve = new Curve(new Curve.Key(0, 0), new Curve.Key(0.5f, 1), new Curve.Key(1, 0)),
            fadeTime = 0.2f,
        });
    }
}
