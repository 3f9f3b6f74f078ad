namespace Lumetra;

/// <summary>Blows along its x axis through a box. It pushes only the first thing in each of its rays, so a wall gives shelter.</summary>
public sealed class WindArea : Component
{
    public const int NumRaycasts = 10;

    private const string Whoosh = "Space_Whoosh_Lp";

    private static int blowing;

    public LayerMask affectedLayers = LayerMask.All;
    public float windForce;

    /// <summary>A trigger on this object.</summary>
    public required BoxCollider boxCollider;

    private int numAffectedRigidbodies;

    protected override void OnEnable()
    {
        numAffectedRigidbodies = 0;
        blowing++;
        Sound.Play(Whoosh);
    }

    protected override void OnDisable()
    {
        if (--blowing == 0)
            Sound.Stop(Whoosh);
    }

    protected override void OnTriggerEnter(Collider other) => numAffectedRigidbodies++;

    protected override void OnTriggerExit(Collider other) => numAffectedRigidbodies = Math.Max(0, numAffectedRigidbodies - 1);

    protected override void OnPhysicsStep()
    {
        if (numAffectedRigidbodies == 0 || Game.Paused)
            return;

        var box = Rect.Around(boxCollider.Offset, boxCollider.Size);
        var push = Maths.Direction(Owner.Rotation) * windForce * Time.PhysicsStep / NumRaycasts;
        for (var ray = 0; ray < NumRaycasts; ray++)
        {
            var y = box.Bottom + box.Height * ray / (NumRaycasts - 1);
            Physics.Linecast(Owner.ToWorld(new(box.Left, y)), Owner.ToWorld(new(box.Right, y)), affectedLayers)?.Body?.AddForce(push);
        }
    }
}
