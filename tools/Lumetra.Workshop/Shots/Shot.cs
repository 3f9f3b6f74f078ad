/*
 * Lists the pictures to take and pairs each with the steps that lead to it. Screens and popups
 * come from their enums, so a new member without a route throws when its shot is reached, unless
 * it is a popup listed in Unreached. Moments and levels come from their own lists. Nothing is
 * played until Reach is called.
 */
using static Lumetra.PopupWindowContainer;

namespace Lumetra.Workshop;

/// <summary>One picture of the game: what it is called, which contact sheet it goes on, and how a new player gets there.</summary>
public sealed record Shot(string Sheet, string Name, Action<Robot> Reach)
{
    public static IEnumerable<Shot> All =>
    [
        .. Enum.GetValues<PanelID>().Where(id => id is not (PanelID.None or PanelID.Popups)).Select(OfScreen),
        .. Routes.Moments.Select(moment => new Shot("moments", moment.Key, moment.Value)),
        .. Enum.GetValues<PopupIDs>().Where(id => id != PopupIDs.None && !Routes.Unreached.ContainsKey(id)).Select(OfPopup),
        .. LevelsCommand.AllLevels.Select(path => new Shot("levels", path["levels/".Length..], game => game.EnterLevel(path))),
    ];

    private static Shot OfScreen(PanelID id) => new("screens", id.ToString(), game =>
    {
        // Checked before the route, so a missing screen is reported as such and not as a wait that
        // ran out.
        if (PanelManager.Instance.panels[(int)id] is null)
            throw new InvalidOperationException("is missing from the scene");
        (Routes.Screens.GetValueOrDefault(id) ?? throw new InvalidOperationException("has no route"))(game);
        game.WaitUntil(() => PanelManager.Instance.IsScreenEnabled(id), what: "the screen");
    });

    private static Shot OfPopup(PopupIDs id) => new("popups", id.ToString(), game =>
    {
        // The search includes inactive objects, so a closed popup is found too; null means that
        // there is none.
        if (Window() is null)
            throw new InvalidOperationException("is missing from the scene");
        (Routes.Popups.GetValueOrDefault(id) ?? throw new InvalidOperationException("has no route"))(game);
        game.WaitUntil(() => Window()!.IsLive, what: "the popup");

        // Looked up afresh, because a route may relaunch the game.
        PopupWindowContainer? Window() =>
            Scene.Root.AllBelow<PopupWindowContainer>(includeInactive: true).FirstOrDefault(window => window.popupId == id);
    });
}
