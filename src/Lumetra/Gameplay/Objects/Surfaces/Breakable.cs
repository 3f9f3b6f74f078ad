/*
 * Switches its object off, with an optional effect, when something with an effected tag hits it
 * with an impulse above the threshold; Init switches it on again.
 */
namespace Lumetra;

/// <summary>Something that shatters when it is hit hard enough.</summary>
public sealed class Breakable : ResettableObject
{
    private const float EffectSeconds = 3;

    public List<string> effectedTags = ["Kill", "FallingKill"];
    public float impactToBreak = 0.1f;
    public TimedDestroy? destructionPfx;

    public override void Init(LevelSegment segment) => Owner.SetActive(true);

    public void Break()
    {
        // A second call before the next Init stops here, so the effect shows once.
        if (!Owner.IsActive)
            return;
        destructionPfx?.ShowAt(Owner.Position, EffectSeconds);
        Owner.SetActive(false);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Impulse > impactToBreak && effectedTags.Contains(contact.Other.Owner.Tag))
            Break();
    }
}
