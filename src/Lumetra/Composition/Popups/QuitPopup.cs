using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>What the back key asks when there is nowhere further back to go.</summary>
public static class QuitPopup
{
    public static SceneObject Build() => Popup(PopupWindowContainer.PopupIDs.Quit, LocIDs.Generic_Quit, Palette.Coral,
        Box(PopupWidth, 170, Birds.Large(Environment.Outdoor, 130).At(0, -85)),
        Message(LocIDs.Popup_Quit),
        Row(24,
            CancelButton("Stay", LocIDs.Confirm_No),
            ConfirmButton("Quit", LocIDs.Confirm_Yes, () => PanelManager.Instance.popupController.popupPanel.BtnQuit())));
}
