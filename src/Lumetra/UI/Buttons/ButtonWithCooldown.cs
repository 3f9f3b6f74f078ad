namespace Lumetra;

/// <summary>A button that shares a short cooldown with all of its kind, so that a double click acts once.</summary>
public sealed class ButtonWithCooldown : Button
{
    public const float cooldownTime = 0.3f;

    private static float nextPressTime;

    /// <summary>Whether the cooldown is over; if so, it begins again.</summary>
    public static bool CanPress()
    {
        if (Time.RealNow <= nextPressTime)
            return false;
        nextPressTime = Time.RealNow + cooldownTime;
        return true;
    }

    public static void ForceReset() => nextPressTime = 0;

    /// <summary>A press from code, which acts even while the button is not interactable.</summary>
    public void OnClick()
    {
        if (CanPress())
            Clicked?.Invoke();
    }

    protected override void OnPointerClick()
    {
        if (CanPress())
            base.OnPointerClick();
    }
}
