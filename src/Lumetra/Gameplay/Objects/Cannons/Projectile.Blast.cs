namespace Lumetra;

public sealed partial class Projectile
{
    private const float BlastSeconds = 2;

    public TimedDestroy[] detonatePfx = [];
    public float explosionRadius;

    /// <summary>The impulse along each ray of the blast.</summary>
    public float explosionForce;
    public int detonationCasts;
    public LayerMask detonationForceLayers;

    /// <summary>Touching anything on these layers sets it off.</summary>
    public LayerMask autoDetonationLayers;

    /// <summary>Explosive triggers nearer than this go off too.</summary>
    public float triggerRadius;

    public void Detonate()
    {
        if (!InUse)
            return;

        var centre = rb.Position;
        PushAway(centre);
        if (Game.PlayerInstance is { } player && Reaches(player))
            player.Kill(Owner);
        else if (detonatePfx.Length > 0)
            detonatePfx[Chance.Range(0, detonatePfx.Length)].ShowAt(centre, BlastSeconds);

        foreach (var trigger in Game.Inst.CurrentLevelSegment?.explosiveTriggers ?? [])
        {
            if (Vector2.Distance(trigger.Owner.Position, centre) < triggerRadius)
                trigger.Trigger();
        }

        // The death may have restarted the level, and taken this projectile back already.
        if (InUse)
            Pooling.Recycle(this);
    }

    private bool Reaches(Player player) =>
        Vector2.Distance(player.Owner.Position, rb.Position) <= explosionRadius && QuessaUtils.CanSee(collider, player.collider);

    private void PushAway(Vector2 centre)
    {
        for (var i = 0; i < detonationCasts; i++)
        {
            var direction = Maths.Direction(90 + (i + Chance.Value) / detonationCasts * 360);
            var hit = Physics.Raycast(centre, direction, explosionRadius, detonationForceLayers);
            hit?.Body?.AddImpulse(direction * explosionForce, centre);
        }
    }
}
