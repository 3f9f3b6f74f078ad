namespace Lumetra;

/// <summary>A pen. The template is its definition; a copy is the sprite that draws, traces a hint or shows off in a menu.</summary>
public sealed partial class Pencil : PooledObject
{
    private const string DrawingLoop = "Line_Draw_Lp";

    /// <summary>The template of this pen's lines. Without one it draws the plain line in its <see cref="gradient"/>.</summary>
    public DrawnLine? linePrefab;

    public Gradient gradient = Color.Black;
    public required SpriteRenderer spriteRenderer;
    public Sprite? menuSprite;
    public bool darkPreviewBg;

    /// <summary>The pen wobbles between these two angles, once in <see cref="animationLength"/> seconds.</summary>
    public float animationAngleMin;

    /// <inheritdoc cref="animationAngleMin"/>
    public float animationAngleMax;

    public float animationLength;
    public Curve rotationCurve = Curve.Constant(0);
    public float fadeTime;

    private float? initAlpha;
    private Routine? fadeIe;
    private bool isHintPencil;
    private bool scratching;

    /// <summary>A preview pen holds still between its strokes.</summary>
    public bool IsInactivePreviewPencil { get; set; }

    private float InitAlpha => initAlpha ??= spriteRenderer.Color.A;

    private float Alpha
    {
        get => spriteRenderer.Color.A;
        set
        {
            initAlpha ??= Alpha;
            spriteRenderer.Color = spriteRenderer.Color.SetAlpha(value);
        }
    }

    /// <summary>Shows the pen and lets it be heard on the paper.</summary>
    public void Enable(bool _isHintPencil = false)
    {
        fadeIe?.Stop();
        isHintPencil = _isHintPencil;
        if (isHintPencil)
            Owner.Rotation = Maths.Lerp(animationAngleMin, animationAngleMax, 0.5f);

        Owner.SetActive(true);
        (spriteRenderer.Enabled, Alpha, scratching) = (true, InitAlpha, true);
        Sound.Play("Line_Draw_Start");
        Sound.Play(DrawingLoop);
    }

    public void Disable()
    {
        LiftOffPaper();
        Alpha = 0;
        Owner.SetActive(false);
    }

    public void FadeOut(Action? onFinish = null, bool hidePencilImmediately = false)
    {
        LiftOffPaper();
        if (hidePencilImmediately || Game.Inst is not { Owner.IsActive: true } driver)
            Hide();
        else
            fadeIe = driver.Start(QuessaUtils.TimerLoop(fadeTime, t => Alpha = Maths.Lerp(InitAlpha, 0, t), Hide));

        void Hide()
        {
            Owner.SetActive(false);
            onFinish?.Invoke();
        }
    }

    /// <summary>Moves the pen over the menus, or back into the level.</summary>
    public void SetUi(bool ui) => DrawingLayers.Move(Owner, Owner.AllBelow<Renderer>(includeInactive: true), ui, DrawnLine.Order + 2);

    // The next user of this copy may be a menu, which expects it whole.
    public override void OnRecycle()
    {
        fadeIe?.Stop();
        (spriteRenderer.Enabled, Alpha, isHintPencil, IsInactivePreviewPencil) = (true, InitAlpha, false, false);
        base.OnRecycle();
    }

    protected override void OnFrame()
    {
        if (isHintPencil)
            spriteRenderer.Enabled = DrawingManager.Inst.PencilInstance is not { Owner.IsActive: true, Alpha: > 0 };
        else if (fadeIe is not { IsRunning: true } && !IsInactivePreviewPencil && animationLength > 0)
            Owner.Rotation = Maths.Lerp(animationAngleMin, animationAngleMax, rotationCurve.Evaluate(Time.Now / animationLength % 1));
    }

    // A pen that is put away in mid-stroke must not leave its sound behind.
    protected override void OnDisable()
    {
        if (scratching)
            Sound.Stop(DrawingLoop);
        scratching = false;
    }

    private void LiftOffPaper()
    {
        fadeIe?.Stop();
        scratching = false;
        Sound.Stop(DrawingLoop);
        Sound.Play("Line_Draw_End");
    }
}
