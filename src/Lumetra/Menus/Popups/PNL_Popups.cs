namespace Lumetra;

// PENDING
public sealed class PNL_Popups : BasicPanel
{
    public static bool TarnwickPopupShown => Game.Data.ReadKeyedBool("PNL_Popups.TarnwickShown", false);

    public SceneObject? adUnavailableOverlay;

    public static bool RateMeShown
    {
        get => Game.Data.ReadKeyedBool("RateMeShown", false);
        set
        {
            Game.Data.WriteKeyedBool("RateMeShown", value);
            Game.Data.SaveProfile();
        }
    }

    public void ShowRateMe() { }

    public void BtnQuit() => Runtime.Quit();
}
