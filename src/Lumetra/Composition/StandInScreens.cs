using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

// PENDING: stands in for screens until each is in the list of screens.
public static class StandInScreens
{
    public static IEnumerable<SceneObject> Completing(SceneObject[] screens) => screens.Concat(
        new[] { PanelID.MinigameSelect }.Except(screens.Select(screen => screen.Get<Panel>().id)).Select(id => Page(id, Paper()).WithNav()));
}
