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

    /// <summary>Gets to the home screen from wherever the player is, by the back key where that will do.</summary>
    public void ReturnHome()
    {
        const int MostSteps = 25;
        for (var steps = 0; !CanPress("GameSelect/Play") || IsOn(PanelID.Settings); steps++)
        {
            if (steps == MostSteps)
                throw new InvalidOperationException($"There is no way home. These can be pressed: {string.Join(", ", Pressable)}");
            if (CanPress("MainMenu/Start"))
                Press("MainMenu/Start");
            else
                PressBack();
            Wait(0.7f);
        }

        DismissPopups();
    }

    /// <summary>From the home screen, brings a season to the middle of the season select.</summary>
    public void ShowSeason(int season)
    {
        Press("GameSelect/Levels");
        DismissPopups();
        StepTo("SeasonSelect", () => season - Game.CurrentSeasonIndex);
    }

    /// <summary>From the home screen, brings a sketchbook to the middle of the sketchbook select.</summary>
    public void ShowSketchbook(int season, int sketchbook)
    {
        ShowSeason(season);
        Press($"Season {season + 1}");
        Wait(0.5f);
        StepTo("SketchbookSelect", () => sketchbook - Game.Inst.CurrentSketchbookIndex);
        WaitUntil(() => PNL_SketchbookSelect.Inst.CanScroll);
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

    /// <summary>Presses a carousel's arrows until it has no way left to go.</summary>
    private void StepTo(string screen, Func<int> wayToGo) => WaitUntil(() =>
    {
        if (wayToGo() == 0)
            return true;
        Press($"{screen}/{(wayToGo() > 0 ? "Next" : "Previous")}");
        Wait(0.5f);
        return false;
    }, seconds: 1, what: $"{screen} to arrive");
}
