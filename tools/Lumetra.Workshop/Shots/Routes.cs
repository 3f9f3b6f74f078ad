using static Lumetra.PopupWindowContainer;

namespace Lumetra.Workshop;

/// <summary>How the robot gets from a first launch to what it photographs. A screen or popup without a route is opened directly.</summary>
public static class Routes
{
    public static Dictionary<PanelID, Action<Robot>> Screens => new()
    {
        [PanelID.MainMenu] = _ => { },
    };

    public static Dictionary<PopupIDs, Action<Robot>> Popups => new()
    {
    };

    /// <summary>Further states of screens that are worth a picture of their own.</summary>
    public static Dictionary<string, Action<Robot>> Moments => new()
    {
    };
}
