namespace Lumetra;

// PENDING
public sealed class PNL_Popups : BasicPanel
{
    public static bool TarnwickPopupShown => Game.Data.ReadKeyedBool("PNL_Popups.TarnwickShown", false);

    public void BtnQuit() => Runtime.Quit();
}
