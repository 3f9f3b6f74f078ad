namespace Lumetra;

/// <summary>A short film of the character's death. It has the window to itself, and the level restarts after it.</summary>
public sealed class DeathCutscene : PooledObject
{
    private const float HushedVolume = 0.01f;

    private static readonly string[] levelSounds = ["Looped_SFX", "SFX_BoulderAudio", "SFX_Obstacles"];

    public required string animName;
    public string audioId = "DeathAnim_SwordFall";
    public required Animator animator;

    public void Trigger()
    {
        ViewportBars.Inst.Owner.SetActive(false);
        animator.Play(animName);
        if (audioId != "")
            Sound.Play(audioId);

        PanelManager.Instance.DisableScreenInstant(PanelID.HUD);
        Game.PlayerInstance?.Leave();
        DrawingManager.Inst.DestroyLines();
        Start(QuessaUtils.NextFrame(() => Game.Inst.DelayedRestart(animator.StateLength)));
    }

    /// <summary>Silences the level until the scene is over.</summary>
    internal static void HushLevel()
    {
        foreach (var category in levelSounds)
            Sound.StopCategory(category);
        SetLevelVolume(HushedVolume);
    }

    protected override void OnDisable() => SetLevelVolume(1);

    private static void SetLevelVolume(float volume)
    {
        if (Settings.SoundMuted)
            return;
        foreach (var category in levelSounds)
            Sound.SetCategoryVolume(category, volume);
    }
}
