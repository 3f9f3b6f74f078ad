namespace Lumetra;

/// <summary>A place where play freezes, once an attempt, to show a player who is following the hints what to do next.</summary>
public abstract class PausingTrigger : ResettableObject
{
    public SceneObject? hintPrompt;

    /// <summary>Seconds between the character entering and the hint coming up.</summary>
    public float delay;

    public Collider? collider;

    public override void Init(LevelSegment segment)
    {
        collider ??= Owner.Get<Collider>();
        collider.Enabled = true;
        hintPrompt?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Game.LevelStarted || !Game.Inst.ShouldShowHint || other.Owner.Tag != "Player")
            return;

        collider!.Enabled = false;
        Start(QuessaUtils.Delay(delay, Pause));
    }

    /// <summary>Moves the lesson on to this trigger's step, and says whether the player has yet to take it.</summary>
    protected abstract bool TakeStep();

    protected abstract void ShowHint();

    private void Pause()
    {
        // A player who is ahead of the lesson is not stopped to be asked for what is done already.
        if (!TakeStep())
            return;

        hintPrompt?.SetActive(true);
        Game.Inst.SetPausedForHint(true);
        ShowHint();
    }
}
