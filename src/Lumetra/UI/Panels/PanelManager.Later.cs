namespace Lumetra;

// The title shows before the other screens exist. They are built one a frame behind it, or all at once as soon as one is asked for,
// and each is put away hidden, with only its own components created, as the screens built with the title are.
public sealed partial class PanelManager
{
    /// <summary>Builders of the screens that the first one does not need, in the order in which they stand among the others.</summary>
    public Func<SceneObject>[] laterScreens = [];

    /// <summary>The screen before which the later ones take their places.</summary>
    public SceneObject? laterScreensBefore;

    private int laterScreensBuilt;

    /// <summary>Whether every screen of the game is in the scene.</summary>
    public bool HasAllScreens => laterScreensBuilt == laterScreens.Length;

    /// <summary>Builds at once each screen that is still to come.</summary>
    public void BuildAllScreens()
    {
        while (!HasAllScreens)
            BuildNextScreen();
    }

    private IEnumerable<Wait> BuildLaterScreens()
    {
        // Not in the frame that first shows the title, which waits for nothing else.
        yield return Wait.Frame;
        while (true)
        {
            // A screen asked for meanwhile has brought all the rest with it.
            yield return Wait.EndOfFrame;
            if (HasAllScreens)
                yield break;
            BuildNextScreen();
        }
    }

    private void BuildNextScreen()
    {
        var before = laterScreensBefore ?? throw new InvalidOperationException("Later screens need a place among the others");
        var screen = laterScreens[laterScreensBuilt++]();
        before.Parent!.Add(screen);
        screen.SiblingIndex = before.SiblingIndex;

        var panels = screen.AllBelow<Panel>(includeInactive: true).ToList();
        panels.ForEach(Register);
        panels.ForEach(panel => panel.Init());
    }

    private Panel? FindOrBuild(PanelID id)
    {
        if (Find(id) is null && id != PanelID.None)
            BuildAllScreens();
        return Find(id);
    }
}
