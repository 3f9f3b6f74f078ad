namespace Lumetra;

/// <summary>Opens a popup window as it stands, on behalf of a button.</summary>
public sealed class PopupWindowNotifier : Component
{
    public required PopupWindowContainer.PopupIDs popupID;

    public void ShowPopup() => PanelManager.Instance.popupController.PopupOrQueue(popupID);
}
