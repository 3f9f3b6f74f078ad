namespace Lumetra;

// The meter that every star fills, and the button to the wheel.
public sealed partial class PNL_EOR
{
    private const string JackpotStarsKey = "JackpotStars";

    public required Animator jackpotButtonAnim;
    public required Slider jackpotSlider;

    /// <summary>Shown while the wheel can be spun.</summary>
    public SceneObject[] jackpotFx = [];

    public required Graphic jackpotBg;

    /// <summary>How long after the wheel has closed this screen comes back to life.</summary>
    public float jackpotCharReenableDelay = 0.15f;

    /// <summary>The stars of this round that the meter has counted.</summary>
    private int starsShown;

    /// <summary>The stars in the meter. A change reaches the file with the next save.</summary>
    public static int JackpotStars
    {
        get => Math.Clamp(Game.Data.ReadKeyedInt(JackpotStarsKey), 0, RemoteSync.JackpotStarsRequired);
        set => Game.Data.WriteKeyedInt(JackpotStarsKey, value);
    }

    public static bool IsJackpotFull => JackpotStars >= RemoteSync.JackpotStarsRequired;

    public static void AddJackpotStars(int stars) => JackpotStars = Math.Min(JackpotStars + stars, RemoteSync.JackpotStarsRequired);

    public IEnumerable<Wait> ShowJackpotBar()
    {
        Sound.Play("UI_Jackpot_Available");
        jackpotButtonAnim.EnableGameObjectAndPlay("On", this);
        foreach (var effect in jackpotFx)
            effect.SetActive(true);
        yield return Wait.Frame;
    }

    public void BtnJackpot()
    {
        if (CheckPopups() || Panels.IsScreenEnabled(PanelID.Jackpot))
            return;

        if (CoinsEarned == 0)
            Panels.popupController.PopupOrQueue(PopupWindowContainer.PopupIDs.NoCoins);
        else
            Cover(PanelID.Jackpot);
    }

    public void ResetJackpot()
    {
        JackpotStars = 0;
        jackpotSlider.Value = 0;
        HideJackpotButton();
    }

    private void HideJackpotButton()
    {
        jackpotButtonAnim.Owner.SetActive(false);
        foreach (var effect in jackpotFx)
            effect.SetActive(false);
    }
}
