namespace Lumetra;

/// <summary>A button that goes down when something lands on it, and comes up again once that has left.</summary>
public sealed class PhysicsButton : ResettableObject
{
    private const float MinTimeSinceLastMovement = 0.5f;

    private readonly List<Collider> contacts = new(100);

    public List<string> effectedTags = ["Player", "Drawn"];
    public required MovingObject buttonMovement;
    public float minImpactForce;
    public Action? onPush;
    public Action? onRelease;

    private bool pushed;
    private bool wasFrozen;
    private LevelSegment? segment;

    public bool ReadyToMove => !buttonMovement.IsMoving && Time.Now - buttonMovement.LastMovedTime > MinTimeSinceLastMovement;

    public override void Init(LevelSegment segment) => (this.segment, pushed) = (segment, false);

    protected override void OnContactEnter(Contact contact)
    {
        if (pushed || contact.Impulse < minImpactForce || !Presses(contact.Other))
            return;

        pushed = true;
        Sound.Play("Train_ButtonPress");
        onPush?.Invoke();
        buttonMovement.Move();
    }

    protected override void OnPhysicsStep()
    {
        // Frozen bodies touch nothing, and it takes a step after the thaw to learn what still rests here.
        var knowsItsLoad = !wasFrozen;
        wasFrozen = segment is { PhysicsEnabled: false };
        if (!pushed || wasFrozen || !knowsItsLoad || !ReadyToMove || IsWeighedDown())
            return;

        pushed = false;
        onRelease?.Invoke();
        buttonMovement.MoveBack();
    }

    private bool Presses(Collider other) => other.IsLive && effectedTags.Contains(other.Owner.Tag);

    private bool IsWeighedDown()
    {
        Owner.Get<Collider>().GetTouching(contacts);
        foreach (var other in contacts)
        {
            if (Presses(other))
                return true;
        }

        return false;
    }
}
