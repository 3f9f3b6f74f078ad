namespace Lumetra.Workshop;

public sealed partial class Robot
{
    /// <summary>A short cut that no player has: puts a screen in the place of the present one, or a bar over it.</summary>
    public void Open(PanelID screen)
    {
        var panels = PanelManager.Instance;
        if (panels[screen].addToNavigationHistory)
            panels.DisableScreen(panels.PeekLastScreen());
        panels.EnableScreen(screen);
        Wait(0.5f);
    }

    /// <summary>Takes the pointer out of the window, unless it is holding something.</summary>
    public void LookAway()
    {
        if (!Pointer.IsHeld)
            InputQueue.MovePointer(-Vector2.One);
    }
}
