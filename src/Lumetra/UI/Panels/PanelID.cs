namespace Lumetra;

/// <summary>Every screen. The names are also what analytics hears.</summary>
public enum PanelID
{
    None = -1,
    Popups,
    HUD,
    MainMenu,
    Settings,
    LevelSelect,
    PencilSelect,
    EOR,
    SketchbookSelect,
    Nav,
    Currency,
    Store,
    Jackpot,
    SeasonSelect,
    Scratchie,
    DrawIn,
    GameSelect,
    DrawInSelect,
    DailyChallenges,
    ColourIt,
    MinigameSelect,
    ColourItSelect,
    AdventCalendar,
}
