namespace Lumetra;

/// <summary>Shows and hides something through a flag of its animator.</summary>
public sealed class AnimatedReveal : Component
{
    public string visibleBoolParameter = "IsVisible";

    /// <summary>The one on the same object, unless another is given.</summary>
    public Animator? animator { get => field ??= Owner.Find<Animator>(); init; }

    public bool IsVisible
    {
        get => animator?.GetBool(visibleBoolParameter) ?? false;
        set => animator?.SetBool(visibleBoolParameter, value);
    }
}
