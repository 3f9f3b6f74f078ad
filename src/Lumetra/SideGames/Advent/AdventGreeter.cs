namespace Lumetra;

/// <summary>On the home screen: gives the calendar its chance to open, once no popup is in the way.</summary>
public sealed class AdventGreeter : Component
{
    protected override void OnEnable() =>
        Start(QuessaUtils.WaitForCondition(IsUndisturbed, () => UI_AdventCalendar.instance.CheckForShowOnLaunch()));

    private static bool IsUndisturbed() =>
        PanelManager.Instance.PeekLastScreen() == PanelID.GameSelect && PanelManager.Instance.IsScreenShown(PanelID.GameSelect)
        && !PanelManager.Instance.popupController.Owner.IsActive;
}
