namespace Lumetra;

/// <summary>A button that bounces or hops before it acts. Meanwhile, and for a moment after, no button of its kind answers.</summary>
public sealed partial class SuperButton : Button
{
    private const float LockMargin = 0.05f;

    private static float cooldownEndTime;

    /// <summary>The buttons whose press is still to take effect.</summary>
    private static readonly HashSet<SuperButton> acting = [];

    public DisableTypes disableType = DisableTypes.CanvasGroupAlpha;
    public WidgetGroup? disableCanvasGroup;
    public float disableCanvasGroupAlpha = 0.5f;
    public SceneObject[] enableWhenInteractable = [];
    public SceneObject[] enableWhenNotInteractable = [];
    public Action? onAnimStart;

    /// <summary>The button's work goes here. <see cref="Button.Clicked"/> is never raised.</summary>
    public Action? onAnimFinish;
    public bool lockOtherButtonsDuringAnim = true;
    public float lockCooldownAfterAnim = 0.3f;

    /// <summary>How the button looks while it cannot be pressed.</summary>
    public enum DisableTypes
    {
        None,
        CanvasGroupAlpha,
        HierarchySwap,
    }

    /// <summary>Whether a press that locks others is still to take effect. Until it has, no control of any kind answers.</summary>
    public static bool IsActing
    {
        get
        {
            acting.RemoveWhere(button => !button.IsLive);
            return acting.Count > 0;
        }
    }

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            base.Interactable = value;
            RefreshInteractable(value);
        }
    }

    public void OnClick()
    {
        if (!Interactable || Time.Now < cooldownEndTime)
            return;

        onAnimStart?.Invoke();
        if (lockOtherButtonsDuringAnim)
            cooldownEndTime = Time.Now + animDuration + LockMargin;

        if (animationType == AnimationTypes.None)
        {
            onAnimFinish?.Invoke();
            return;
        }

        if (lockOtherButtonsDuringAnim)
            acting.Add(this);
        Start(PressAnimation());
    }

    public void RefreshInteractable(bool interactable)
    {
        if (disableType == DisableTypes.CanvasGroupAlpha)
        {
            disableCanvasGroup?.Alpha = interactable ? 1 : disableCanvasGroupAlpha;
        }
        else if (disableType == DisableTypes.HierarchySwap)
        {
            foreach (var each in enableWhenInteractable)
                each.SetActive(interactable);
            foreach (var each in enableWhenNotInteractable)
                each.SetActive(!interactable);
        }
    }

    protected override void OnPointerClick()
    {
        if (IsUsable)
            OnClick();
    }

    protected override void OnEnable() => RefreshInteractable(Interactable);

    protected override void OnDisable() => AbandonAnimation();

    private void OnAnimComplete()
    {
        acting.Remove(this);
        cooldownEndTime = Time.Now + lockCooldownAfterAnim;
        onAnimFinish?.Invoke();
    }
}
