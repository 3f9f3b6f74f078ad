using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

// PENDING: stands in for screens until each is in the list of screens.
public static class StandInScreens
{
    public static IEnumerable<SceneObject> Completing(SceneObject[] screens) => screens
        .Append(Page(PanelID.Scratchie, Paper()).With(new PNL_Scratchie()))
        .DistinctBy(screen => screen.Get<Panel>().id);
}
