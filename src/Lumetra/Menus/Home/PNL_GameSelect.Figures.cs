namespace Lumetra;

// The figures take turns to fidget: each once, in a random order, before the order is shuffled again.
public sealed partial class PNL_GameSelect
{
    public required Animator[] anims;

    /// <summary>The one of <see cref="anims"/> that runs before its first turn.</summary>
    public required Animator miniGameAnim;
    public required Animator mainAnim;

    /// <summary>The bounds of the pause between two turns, in seconds.</summary>
    public float minAnimInterval = 1.5f, maxAnimInterval = 3.5f;

    private Animator[] shuffledAnims = [];
    private int animIndex;
    private float nextAnimTime;

    public void ToggleAnims(bool on)
    {
        foreach (var figure in anims)
            figure.Owner.SetActive(on);
        mainAnim.Owner.SetActive(on);
    }

    protected override void OnFrame()
    {
        if (Time.Now <= nextAnimTime)
            return;

        if (animIndex >= shuffledAnims.Length)
            (shuffledAnims, animIndex) = (anims.Shuffled(), 0);

        var figure = shuffledAnims[animIndex++];
        figure.Enabled = true;
        figure.Play("Idle");
        PlanNextTurn();
    }

    private void PrepareAnims()
    {
        PlanNextTurn();
        foreach (var figure in anims)
            figure.Enabled = figure == miniGameAnim;
    }

    private void PlanNextTurn() => nextAnimTime = Time.Now + Chance.Range(minAnimInterval, maxAnimInterval);
}
