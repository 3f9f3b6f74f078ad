/*
 * Builds four large squares around the play area and hands their renderers, with one colour per
 * theme, to the component that manages them.
 */
namespace Lumetra.Composition;

/// <summary>The four bars that hide the world beyond the play area in a window of another shape.</summary>
public static class Letterbox
{
    private const float Reach = 200;

    public static SceneObject Build()
    {
        Vector2[] sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        // Held in an array so that the renderers wired below belong to the same objects that are
        // attached.
        SceneObject[] bars = [.. sides.Select(Bar)];
        return new SceneObject("Letterbox")
        {
            new ViewportBars
            {
                barRenderers = [.. bars.Select(bar => bar.Get<SpriteRenderer>())],
                colorPerEnvironment = [.. Theme.All.Select(theme => theme.Bars)],
            },
        }.With(bars);
    }

    /// <summary>
    /// Half the play area plus 100 from the middle, less the bar's own half of 100, puts its inner
    /// edge exactly on the play area's border.
    /// </summary>
    private static SceneObject Bar(Vector2 side) => new SceneObject("Bar")
    {
        new SpriteRenderer(Sprite.Solid) { Size = new Vector2(Reach), Color = Color.Clear, SortingOrder = Depth.Letterbox },
    }.At(side * (Camera.PlayArea + new Vector2(Reach)) / 2);
}
