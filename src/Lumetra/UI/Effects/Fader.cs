namespace Lumetra;

/// <summary>Covers the screen between levels. Its object is active exactly while it shows, which is what holds off drawing.</summary>
public sealed class Fader : Component
{
    public float ftueDarkenAlpha = 0.5f;

    public static Fader Inst { get; private set; } = null!;

    private WidgetGroup Cover => field ??= Owner.Get<WidgetGroup>();

    /// <summary>Covers the screen, then uncovers it, in half the duration each. It replaces a fade that is under way.</summary>
    public void StartFade(float duration, Action? onMidpoint = null, Action? onFinish = null)
    {
        StopAllRoutines();
        Owner.SetActive(true);
        Start(Fade(duration / 2, onMidpoint, onFinish));
    }

    /// <summary>Holds the screen half covered, or lets it go.</summary>
    public void Darken(bool darken)
    {
        Owner.SetActive(darken);
        Cover.Alpha = darken ? ftueDarkenAlpha : 0;
    }

    protected override void OnCreate()
    {
        Inst = this;
        Owner.SetActive(false);
    }

    private IEnumerable<Wait> Fade(float halfTime, Action? onMidpoint, Action? onFinish)
    {
        yield return FadeOut(halfTime, onMidpoint);
        yield return FadeIn(halfTime, onFinish);
        Owner.SetActive(false);
    }

    private Routine FadeOut(float time, Action? then) => Start(QuessaUtils.TimerLoop(time, progress => Cover.Alpha = progress, then));

    private Routine FadeIn(float time, Action? then) => Start(QuessaUtils.TimerLoop(time, progress => Cover.Alpha = 1 - progress, then));
}
