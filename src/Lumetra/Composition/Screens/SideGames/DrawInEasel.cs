namespace Lumetra.Composition;

/// <summary>Keeps the player's pen on the end of the growing line, and enlarges the shape as it travels out of its corner.</summary>
public sealed class DrawInEasel : Component
{
    public required LineRenderer line;
    public required Image pen;

    /// <summary>Holds the pen with its tip on the object's origin.</summary>
    public required SceneObject hand;
    public required Vector2 from;
    public required Vector2 to;
    public required float zoom;

    protected override void OnEnable() => pen.Sprite = Game.Inst.CurrentPencilPrefab.spriteRenderer.Sprite;

    protected override void OnLateFrame()
    {
        var travelled = Vector2.Distance(from, Owner.Get<Widget>().AnchoredPosition) / Vector2.Distance(from, to);
        Owner.LocalScale = new Vector2(Maths.Lerp(1, zoom, travelled));

        hand.SetActive(line is { Enabled: true, PointCount: 2 } && travelled == 0);
        if (hand.ActiveSelf)
            hand.At(line.GetPoint(1));
    }
}
