namespace Lumetra;

/// <summary>A floor that cracks at the first knock and gives way at the second.</summary>
public sealed class FragileFloor : ResettableObject
{
    private const float TriggerCooldown = 0.1f;
    private const int FramesToSettle = 2;
    private const float EffectSeconds = 3;

    public List<string> effectedTags = ["Player"];
    public required SpriteRenderer spriteRenderer;
    public required Sprite triggerSprite;
    public TimedDestroy? triggerPfx;
    public TimedDestroy? destructionPfx;

    private bool triggered;
    private float triggerTime;
    private bool wasPaused;
    private bool justResumed;
    private Sprite? initialSprite;

    public override void Init(LevelSegment segment)
    {
        Owner.SetActive(true);
        triggered = false;
        spriteRenderer.Sprite = initialSprite ??= spriteRenderer.Sprite;
    }

    protected override void OnPhysicsStep() => (justResumed, wasPaused) = (wasPaused, Game.Paused);

    protected override void OnContactEnter(Contact contact)
    {
        // Whatever rests on the floor touches it anew when play resumes, which is no knock. Short frames may pass without a step.
        if (justResumed || Time.Frame - Game.LastUnpauseFrame <= FramesToSettle || !effectedTags.Contains(contact.Other.Owner.Tag))
            return;

        if (!triggered)
        {
            triggerPfx?.ShowAt(Owner.Position, EffectSeconds);
            (spriteRenderer.Sprite, triggered, triggerTime) = (triggerSprite, true, Time.Now);
        }
        else if (Time.Now - triggerTime > TriggerCooldown)
        {
            destructionPfx?.ShowAt(Owner.Position, EffectSeconds);
            Owner.SetActive(false);
        }
    }
}
