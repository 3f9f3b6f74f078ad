using static Lumetra.Composition.Kit;
using static Lumetra.PopupWindowContainer;

namespace Lumetra.Composition;

// PENDING: stands in for the screens that the driver needs, until each is in the list of screens. Then its line here can go.
public static class StandInScreens
{
    public static IEnumerable<SceneObject> Completing(SceneObject[] screens)
    {
        SceneObject[] standIns =
        [
            Page(PanelID.Scratchie, Paper()).WithNav().With(new PNL_Scratchie()),
            Page(PanelID.SketchbookSelect, Paper()).WithNav(),
            Page(PanelID.SeasonSelect, Paper()).WithNav(),
            Page(PanelID.PencilSelect, Paper()).WithNav(),
            Page(PanelID.Store, Paper()).WithNav(),
            Page(PanelID.MinigameSelect, Paper()).WithNav(),
        ];
        return screens.Concat(standIns.ExceptBy(screens.Select(IdOf), IdOf));

        static PanelID IdOf(SceneObject screen) => screen.Get<Panel>().id;
    }

    /// <summary>The same for the windows that the navigation bar opens.</summary>
    public static IEnumerable<SceneObject> CompletingPopups(SceneObject[] popups)
    {
        PopupIDs[] needed = [PopupIDs.WhatsNew, PopupIDs.LimitedSeason, PopupIDs.CoinBoost, PopupIDs.EarnedReward, PopupIDs.FreePen];
        var missing = needed.Except(popups.Select(popup => popup.Get<PopupWindowContainer>().popupId));
        return popups.Concat(missing.Select(id => Popup(id, LocIDs.ComingSoon, Palette.Plum, ConfirmButton("OK", LocIDs.Confirm_Ok))));
    }
}
