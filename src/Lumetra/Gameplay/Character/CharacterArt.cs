namespace Lumetra;

/// <summary>The character's look in one environment, with the colours and pictures that screens take from it.</summary>
public sealed class CharacterArt : PooledObject
{
    /// <summary>A still for level buttons.</summary>
    public required Sprite sprite;

    /// <summary>The background of the end of a round, and of death scenes.</summary>
    public Color eorBgColor;
    public Color eorTitleColor;
    public Color eorJackpotColor;
    public required PooledObject winAnim;
    public required string winAudioId;
    public required Sprite eorSprite;
    public required Sprite eorScratchieSprite;

    /// <summary>Draws the jointed parts as one thing.</summary>
    public required DrawGroup meshRenderer;

    /// <summary>Knows the states "Idle", "Walk" and "Win".</summary>
    public Animator Anim => field ??= Owner.Get<Animator>();

    public override void OnSpawn(SceneObject template)
    {
        base.OnSpawn(template);
        Owner.Layer = Layer.Default;
        (meshRenderer.SortingLayer, meshRenderer.SortingOrder) = (SortingLayer.Default, 0);
    }
}
