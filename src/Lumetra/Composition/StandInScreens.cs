using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

// PENDING: stands in for the screens that the driver needs, until each is in the list of screens. Then its line here can go.
public static class StandInScreens
{
    public static IEnumerable<SceneObject> Completing(SceneObject[] screens)
    {
        SceneObject[] standIns =
        [
            Page(PanelID.MainMenu, Meadow(), Logo().At(0, 190), Birds.Large(Environment.Outdoor).At(0, MeadowGround)),
            Page(PanelID.HUD, null, Text("").Keep(out Label countdown)).With(new PNL_HUD { countdownText = countdown }),
            Page(PanelID.EOR, Rays(Palette.PaleMint)).With(new PNL_EOR()),
            Bar(PanelID.Currency, CoinPill().Pin(Side.TopRight, Margin, Margin)).With(new PNL_Currency { starDisplay = new SceneObject("Stars") }),
            Bar(PanelID.Nav).With(new PNL_Nav()),
            Page(PanelID.LevelSelect, Paper()),
            Page(PanelID.SketchbookSelect, Paper()),
            Page(PanelID.SeasonSelect, Paper()),
            Page(PanelID.DailyChallenges, Paper()),
        ];
        return screens.Concat(standIns.ExceptBy(screens.Select(IdOf), IdOf));

        static PanelID IdOf(SceneObject screen) => screen.Get<Panel>().id;
    }
}
