namespace Lumetra;

/// <summary>The popup controller. It lies on the popups' panel, so it is active exactly while a popup is up.</summary>
public sealed class PopupWindowUI : PopupMessageBase
{
    public IReadOnlyList<PopupWindowContainer> popups => field ??= [.. Owner.AllBelow<PopupWindowContainer>(includeInactive: true)];

    public override void Show() => PanelManager.Instance.EnableScreen(PopupPanelId);

    public override void Hide() => PanelManager.Instance.DisableScreen(PopupPanelId);

    public override bool IsShowing() => PanelManager.Instance.IsScreenEnabled(PopupPanelId);

    public override PopupWindowContainer? ShowContainer(PopupWindowContainer.PopupIDs popupId)
    {
        foreach (var window in popups)
            window.Owner.SetActive(window.popupId == popupId);
        return popups.LastOrDefault(window => window.popupId == popupId);
    }
}
