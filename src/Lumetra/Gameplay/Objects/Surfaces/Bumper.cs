namespace Lumetra;

/// <summary>A spring that throws back what hits it, faster than it came.</summary>
public sealed class Bumper : Component
{
    public List<string> effectedTags = ["Player"];
    public float multiplier = 1.5f;
    public bool bounce = true;

    /// <summary>Makes the character walk on the way it was thrown.</summary>
    public bool turnPlayer = true;

    /// <summary>Told of each hit, for the spring's look.</summary>
    public Action? onBump;

    protected override void OnContactEnter(Contact contact)
    {
        var tag = contact.Other.Owner.Tag;
        if (!effectedTags.Contains(tag))
            return;

        Sound.Play("Train_SpringButton");
        onBump?.Invoke();
        var thrown = Vector2.Reflect(contact.RelativeVelocity, Maths.Direction(Owner.Rotation + 90)) * multiplier;
        if (bounce)
            contact.Other.Body?.Velocity = thrown;
        if (turnPlayer && tag == "Player")
            Game.PlayerInstance?.SetDirection(thrown.X >= 0);
    }
}
