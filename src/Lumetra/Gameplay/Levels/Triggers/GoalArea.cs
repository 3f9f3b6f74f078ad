namespace Lumetra;

/// <summary>Wins the level when the character reaches it alive.</summary>
public sealed class GoalArea : Component
{
    public TimedDestroy? pfxPrefab;
    public SceneObject? pfxTarget;
    public float pfxSize;

    public void LevelComplete()
    {
        Game.LevelStarted = false;
        LevelSounds.Hush();
        Sound.Play("Player_Goal_Get");
        Sound.Play("UI_Goal_Get");
        Sound.Play("UI_EOR_Cheering");
        Game.Inst.SegmentTransition(progress: true);

        if (Game.PlayerInstance is { CurrentArt: { } art } player)
        {
            art.Anim.Play("Win");
            player.rb.FreezeX = player.rb.FreezeRotation = true;
        }

        // Triggers reach a component that is switched off, so a retry can still be won.
        Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Player" && Game.LevelStarted)
            LevelComplete();
    }
}
