namespace Lumetra;

/// <summary>
/// Keeps every control below it, and the back key, from answering while a press is still to take effect. A second press
/// meanwhile would start a second change of screen, and the first would then land on a screen that it was not meant for.
/// </summary>
public sealed class PressLock : Component
{
    public static bool IsHeld => SuperButton.IsActing;

    private WidgetGroup Group => field ??= Owner.Get<WidgetGroup>();

    protected override void OnLateFrame() => Group.Interactable = !IsHeld;
}
