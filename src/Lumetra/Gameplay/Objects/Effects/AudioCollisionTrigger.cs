namespace Lumetra;

/// <summary>Gives a body a sound: one for each hard knock, or a loop for as long as it grinds along something.</summary>
public sealed class AudioCollisionTrigger : Component
{
    private static readonly List<Collider> contacts = new(100);

    public string[] collisionTags = [];
    public LayerMask collisionLayers;
    public float minVelocity;
    public float minImpulse;
    public required string audioToPlay;
    public bool grindingLoop;

    // Several bodies may share the loop, and one at rest must not silence another.
    private bool grinding;

    protected override void OnContactEnter(Contact contact)
    {
        if (!grindingLoop && Counts(contact.Other) && (contact.RelativeSpeed > minVelocity || contact.Impulse > minImpulse))
            Sound.Play(audioToPlay);
    }

    protected override void OnFrame()
    {
        if (grindingLoop && Owner.Find<Body>() is { } rb && Owner.Find<Collider>() is { } collider)
            SetGrinding(rb.Speed > minVelocity && TouchesSomething(collider));
    }

    protected override void OnDisable() => SetGrinding(false);

    private bool Counts(Collider other) => collisionTags.Contains(other.Owner.Tag) || collisionLayers.Contains(other.Owner.Layer);

    private bool TouchesSomething(Collider collider)
    {
        collider.GetTouching(contacts);
        foreach (var other in contacts)
        {
            if (!other.IsTrigger && Counts(other))
                return true;
        }

        return false;
    }

    private void SetGrinding(bool on)
    {
        if (on == grinding)
            return;
        grinding = on;
        if (on)
            Sound.Play(audioToPlay);
        else
            Sound.Stop(audioToPlay);
    }
}
