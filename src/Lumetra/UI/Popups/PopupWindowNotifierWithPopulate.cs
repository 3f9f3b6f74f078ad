namespace Lumetra;

/// <summary>Opens a popup with texts and actions of its own, on behalf of a button.</summary>
public sealed class PopupWindowNotifierWithPopulate : Component
{
    public required PopupMessageBase.PopupInfo popupInfo;

    public void ShowPopup()
    {
        if (Device.Current.Platform == RuntimePlatform.Android && popupInfo.messageOverrideAndroid != LocIDs.None)
            popupInfo.messageLabelsID = popupInfo.messageOverrideAndroid;
        PanelManager.Instance.popupController.PopupOrQueue(popupInfo);
    }
}
