/*
 * None is 0, so an unset field names no screen; the rest are numbered by their order here.
 */
namespace Corvane.GeneralAnalytics;

/// <summary>Screens that most games have.</summary>
public enum StandardScreen
{
    None,
    MainMenu,
    Settings,
    Map,
    Lose,
    Win,
    Credits,
    Title,
    IAPPromo,
    CrossPromo,
    FeaturePromo,
    Hint,
    Pause,
    Inventory,
    Leaderboard,
    Achievements,
    Lobby,
}
