namespace Lumetra;

/// <summary>Beside a <see cref="Panel"/>: puts the navigation bar over that screen, and says what the bar offers there.</summary>
public sealed class NavMenuPanel : Component
{
    public bool showHomeButton;
    public bool showSettingsButton;
    public bool showCoinBoostButton;
    public bool showFreePenButton;
    public bool showBackButton;

    /// <summary>Makes the back button raise <see cref="backButtonEvent"/> instead of going back.</summary>
    public bool overrideBackButton;
    public bool usePrevNavPanelOnBack;
    public Action? backButtonEvent;

    public PanelID panelId => Owner.FindAbove<Panel>()?.id ?? PanelID.None;
}
