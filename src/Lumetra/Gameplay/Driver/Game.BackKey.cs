namespace Lumetra;

// The back key goes to whatever is on top.
public sealed partial class Game
{
    // The screens of a round are not in the history, so that no way back leads into them.
    private static PanelID? ActivePanel =>
        PanelManager.Instance is null ? null
        : IsOpen(PanelID.HUD) ? PanelID.HUD
        : IsOpen(PanelID.EOR) && !IsCovered() ? PanelID.EOR
        : PanelManager.Instance.PeekLastScreen();

    private static void GoBack()
    {
        var panels = PanelManager.Instance;
        if (AdManager.IsBusy)
            AdManager.CloseEarly();
        else if (panels.popupController.popupPanel.adUnavailableOverlay is { IsActive: true })
            AdManager.DismissUnavailable();
        else if (panels.popupController.Owner.IsActive)
            panels.popupController.PopupCancelled();
        else if (IsOpen(PanelID.HUD))
            PNL_HUD.Inst.Restart();
        else if (IsOpen(PanelID.Jackpot))
            PNL_Jackpot.Inst.BtnClose();
        else if (IsOpen(PanelID.EOR) && !IsCovered())
            PNL_EOR.Inst.BtnBack();
        else if ((IsOpen(PanelID.GameSelect) || IsOpen(PanelID.MainMenu)) && !IsCovered())
            panels.popupController.PopupOrQueue(PopupWindowContainer.PopupIDs.Quit);
        else if (PNL_Nav.Inst is { backButton.IsActive: true })
            PNL_Nav.Inst.BtnBack();
    }

    private static bool IsOpen(PanelID screen) => PanelManager.Instance.IsScreenShown(screen);

    // These open over another screen, and the navigation bar's back button closes them.
    private static bool IsCovered() => IsOpen(PanelID.Settings) || IsOpen(PanelID.PencilSelect) || IsOpen(PanelID.Store);
}
