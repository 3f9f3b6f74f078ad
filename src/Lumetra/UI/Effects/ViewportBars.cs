namespace Lumetra;

/// <summary>Colours the bars that frame the play area in a window of another shape.</summary>
public sealed class ViewportBars : Component
{
    public required SpriteRenderer[] barRenderers;

    /// <summary>One colour for each <see cref="Environment"/>, in its order.</summary>
    public required Color[] colorPerEnvironment;

    public static ViewportBars Inst { get; private set; } = null!;

    public void UpdateBarColors(Environment environment) => UpdateBarColors(colorPerEnvironment[(int)environment]);

    public void UpdateBarColors(Color color)
    {
        foreach (var bar in barRenderers)
            bar.Color = color;
    }

    protected override void OnCreate() => Inst = this;
}
