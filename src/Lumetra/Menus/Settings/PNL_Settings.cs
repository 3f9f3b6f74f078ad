/*
 * Passes the mute buttons on to the shared settings and keeps the banner ad hidden for as long as
 * the panel is enabled.
 */
namespace Lumetra;

/// <summary>The settings screen.</summary>
public sealed class PNL_Settings : BasicPanel
{
    public static PNL_Settings Inst { get; private set; } = null!;

    public void BtnToggleSoundMute() => Settings.Inst.ToggleSoundMute();

    public void BtnToggleMusicMute() => Settings.Inst.ToggleMusicMute();

    /// <summary>Wakes the figures of the screen that closing the settings uncovers.</summary>
    public void CheckSeasonSelect()
    {
        // The two screens are checked independently, and only an enabled one has its Inst touched.
        if (PanelManager.Instance.IsScreenEnabled(PanelID.GameSelect))
            PNL_GameSelect.Inst.ToggleAnims(true);
        if (PanelManager.Instance.IsScreenEnabled(PanelID.SeasonSelect))
            PNL_SeasonSelect.Inst.ToggleAnims(true);
    }

    /// <summary>
    /// Inst is null until the panel has been created, so callers must not use it earlier.
    /// </summary>
    protected override void OnCreate() => Inst = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        AdManager.SetBannerShown(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AdManager.SetBannerShown(true);
    }
}
