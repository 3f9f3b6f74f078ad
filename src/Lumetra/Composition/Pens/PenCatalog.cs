namespace Lumetra.Composition;

/// <summary>Every pen of the game, as templates.</summary>
public static class PenCatalog
{
    public static Pencil[] Build() =>
    [
        Pen(LocIDs.Grey_Pencil, "pencil", Rarity.Default, pen =>
        {
            (pen.initiallyUnlocked, pen.free, pen.isLuckyPenEligible) = (true, true, false);
            pen.gradient = Color.Hex(0x45446A);
        }),
    ];

    /// <summary>A pen whose art, content/art/pens/<paramref name="art"/>.svg, stands upright on its tip.</summary>
    private static Pencil Pen(LocIDs name, string art, Rarity rarity, Action<Pencil> finish) => Template.Of(() =>
    {
        var pen = HandTool.Build(name.ToString(), Sprite.Load($"pens/{art}"));
        (pen.nameId, pen.rarity, pen.menuSprite) = (name, rarity, pen.spriteRenderer.Sprite);
        finish(pen);
        return pen;
    });
}
