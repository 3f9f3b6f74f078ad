namespace Lumetra;

/// <summary>A coloured sheet over everything, whose animator fades it on, fades it off or flashes it.</summary>
public sealed class ScreenCover : Component
{
    public const float defaultFadeTime = 0.5f;

    private static readonly ScreenCover?[] instances = new ScreenCover?[(int)ScreenCoverIDs.Length];

    public ScreenCoverIDs id;
    public required Animator fadeAnim;
    public Graphic? colorImage;
    public SpriteRenderer? colorRenderer;

    private Action? callbackWhenFaded;

    /// <summary>The covers by the number of their id.</summary>
    public static IReadOnlyList<ScreenCover?> Instances => instances;

    public void FadeOn(float duration = defaultFadeTime, Color? fadeColor = null, Action? endOfFadeCallback = null)
    {
        callbackWhenFaded = endOfFadeCallback;
        Play("FadeOn", duration, fadeColor);
    }

    public void FadeOff(float duration = defaultFadeTime, Color? fadeColor = null) => Play("FadeOff", duration, fadeColor);

    /// <summary>All variants look the same.</summary>
    public void Flash(float duration = defaultFadeTime, Color? fadeColor = null, int variant = 0) => Play("Flash", duration, fadeColor);

    /// <summary>For the end of the "FadeOn" animation.</summary>
    public void CoverFadeOnComplete()
    {
        // The callback may start another fade with a callback of its own.
        (var callback, callbackWhenFaded) = (callbackWhenFaded, null);
        callback?.Invoke();
    }

    /// <summary>For the end of the "FadeOff" animation.</summary>
    public void CoverFadeOffComplete() => colorImage?.Enabled = false;

    protected override void OnCreate()
    {
        if (instances[(int)id] is { IsDestroyed: false })
            throw new InvalidOperationException("ScreenCover singleton already created!");
        instances[(int)id] = this;
        SetShown(false);
    }

    private void Play(string state, float duration, Color? fadeColor)
    {
        SetShown(true);
        colorImage?.Color = fadeColor ?? Color.Black;
        colorRenderer?.Color = fadeColor ?? Color.Black;
        fadeAnim.Speed = 1 / duration;
        fadeAnim.Play(state);
    }

    private void SetShown(bool shown)
    {
        colorImage?.Enabled = shown;
        colorRenderer?.Enabled = shown;
    }
}
