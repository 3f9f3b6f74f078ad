namespace Lumetra.Workshop;

public sealed partial class Robot
{
    /// <summary>Whether a screen is on, and not on its way out.</summary>
    public bool IsOn(PanelID screen) => PanelManager.Instance.IsScreenShown(screen);

    /// <summary>Goes from the title to the home screen. A newcomer has to back out of the first level on the way.</summary>
    public void GoHome()
    {
        Press("Start");
        if (IsOn(PanelID.HUD))
        {
            Press("Leave");
            Press("Nav/Home");
        }

        // A special offer may greet the player.
        Wait(0.5f);
        for (var popups = 0; popups < 5 && IsOn(PanelID.Popups); popups++)
        {
            PressBack();
            Wait(0.5f);
        }
    }
}
