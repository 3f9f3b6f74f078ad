namespace Lumetra;

/// <summary>A stain of the character's ink. It spreads on whatever it hit, and shows only there.</summary>
public sealed class BloodSplat : PooledObject
{
    private const float FirstScale = 0.001f;

    public required SpriteRenderer spriteRenderer;
    public float minScale;
    public float maxScale;
    public float minSplatTime;
    public float maxSplatTime;

    private Routine? splatIe;

    public override bool LeavesWithHost => true;

    public void Init(SceneObject target)
    {
        // A stain shows on its host's picture, not on a trail or a glow that the host may also carry.
        var below = target.AllBelow<Renderer>().Where(each => each.Owner.Find<BloodSplat>() is null).ToList();
        spriteRenderer.Mask = target.Find<SpriteRenderer>() ?? below.OfType<SpriteRenderer>().FirstOrDefault()
            ?? target.Find<Renderer>() ?? below.FirstOrDefault();
        if (spriteRenderer.Mask is { } host)
            (spriteRenderer.SortingLayer, spriteRenderer.SortingOrder) = (host.SortingLayer, host.SortingOrder + 1);

        var scale = Chance.Range(minScale, maxScale);
        Owner.Scale = new Vector2(FirstScale);

        // The driver runs the growth, because a death scene switches off the level and the splat with it.
        splatIe?.Stop();
        splatIe = Game.Inst.Start(QuessaUtils.TimerLoop(Chance.Range(minSplatTime, maxSplatTime), progress =>
        {
            if (!IsDestroyed)
                Owner.Scale = new Vector2(Maths.Lerp(FirstScale, scale, progress));
        }));
    }
}
