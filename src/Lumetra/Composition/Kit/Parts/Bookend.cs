namespace Lumetra.Composition;

/// <summary>Keeps its object just outside one end of a sideways list, without being one of its items.</summary>
public sealed class Bookend : Component
{
    public required Widget items;

    /// <summary>Canvas units from the list: below zero before its first item, above zero after its last.</summary>
    public float distance;

    protected override void OnLateFrame()
    {
        var end = distance < 0 ? items.WorldRect.Left : items.WorldRect.Right;
        Owner.Position = Owner.Position with { X = end + distance / Sprite.PixelsPerUnit };
    }
}
