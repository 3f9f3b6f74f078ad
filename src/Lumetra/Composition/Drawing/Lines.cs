namespace Lumetra.Composition;

/// <summary>Drawn lines. Pens differ only in their looks: every line is the same body.</summary>
public static class Lines
{
    public const float Width = 0.08f;

    /// <summary>A line shown by these renderers, the first at the back. Particles and decals can be added to it afterwards.</summary>
    public static DrawnLine Build(string name, params LineRenderer[] looks)
    {
        var line = new SceneObject(name) { Tag = "Drawn", Layer = Layer.OnDraw }.With(looks);
        return line.Attach(new DrawnLine
        {
            lineRenderers = looks,
            polygonCollider = line.Attach(new StrokeCollider { Enabled = false }),
            rigidbody = line.Attach(new Body { IsBullet = true, Simulated = false, AngularDamping = 0.2f }),
            invalidLineRemovalTime = 0.6f,
        });
    }
}
