namespace Lumetra;

/// <summary>The places that the menu backdrop can show.</summary>
public enum UIBackgroundIDs
{
    MainMenu,
    Characters,
}
