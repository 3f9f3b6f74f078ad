namespace Lumetra.Workshop;

public sealed partial class Robot
{
    /// <summary>Whether a screen is on, and not on its way out.</summary>
    public bool IsOn(PanelID screen) => PanelManager.Instance.IsScreenShown(screen);

    /// <summary>Spoils the save while the game is closed, and answers its path. The game logs errors from then on.</summary>
    public string LaunchWithDamagedSave()
    {
        var save = Path.Combine(DataDirectory, "SaveData", "default.data");
        ExpectsErrors = true;
        Relaunch(() => AtomicFile.Write(save, "damaged"u8.ToArray()));
        return save;
    }

    /// <summary>Goes from the title to the home screen. A newcomer has to back out of the first level on the way.</summary>
    public void GoHome()
    {
        Press("Start");
        if (IsOn(PanelID.HUD))
        {
            Press("Leave");
            Press("Nav/Home");
        }

        DismissPopups();
    }

    /// <summary>Turns away the offers, the notices and the calendar that greet the player on a screen.</summary>
    public void DismissPopups()
    {
        Wait(0.5f);
        for (var popups = 0; popups < 5 && (IsOn(PanelID.Popups) || IsOn(PanelID.AdventCalendar)); popups++)
        {
            PressBack();
            Wait(0.5f);
        }
    }
}
