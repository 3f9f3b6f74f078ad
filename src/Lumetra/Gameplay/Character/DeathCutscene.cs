namespace Lumetra;

/// <summary>A short film of the character's death. It has the window to itself, and the level restarts after it.</summary>
public sealed class DeathCutscene : PooledObject
{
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

    protected override void OnDisable() => LevelSounds.Restore();
}
