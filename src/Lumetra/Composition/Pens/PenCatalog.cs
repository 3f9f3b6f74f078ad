/*
 * Lists the pens with their rarity, line and terms of sale, and builds a template for each. Pen
 * sets the fields that pens have in common and then runs the traits, small actions that adjust one
 * pen for sale, gifts, videos or preview. Lines come from the LineStyle classes, except for the
 * two starter pens, which get a gradient through Inked instead. MainScene calls Build once and
 * passes the same array to the drivers and the interface, so that both work with the same pens.
 */
namespace Lumetra.Composition;

/// <summary>Every pen of the game, as templates, and what each rarity costs.</summary>
public static class PenCatalog
{
    /// <summary>Three good levels buy a common pen; all the levels together pay for most of the gallery, and prizes for the rest.</summary>
    public static PenClassData[] Classes => [new(Rarity.Common, 1, 450), new(Rarity.Rare, 0.5f, 900), new(Rarity.Epic, 0.2f, 1800)];

    /// <summary>
    /// Every call makes new templates, so a caller that needs the same pens elsewhere must pass the
    /// array on.
    /// </summary>
    public static Pencil[] Build() =>
    [
        Pen(LocIDs.Grey_Pencil, "pencil", Rarity.Default, null, Starter, Inked(Color.Hex(0x45446A))),
        Pen(LocIDs.Blue_Pen, "blue-pen", Rarity.Common, null, Starter, Inked(Color.Hex(0x3D7DF0), Color.Hex(0x1F3FA8))),

        Pen(LocIDs.Pink_Pen, "pink-pen", Rarity.Common, CommonLines.Pink, OnOffer),
        Pen(LocIDs.Carrot, "carrot", Rarity.Common, CommonLines.Carrot, OnOffer),
        Pen(LocIDs.Green_Highlighter, "green-marker", Rarity.Common, CommonLines.GreenMarker, OnOffer, ForVideos(2)),
        Pen(LocIDs.Aqua_Pencil, "aqua-pencil", Rarity.Common, CommonLines.Aqua),
        Pen(LocIDs.Orange_Pencil, "orange-pencil", Rarity.Common, CommonLines.Orange),
        Pen(LocIDs.Purple_Pen, "purple-pen", Rarity.Common, CommonLines.Purple),
        Pen(LocIDs.Yellow_Highlighter, "yellow-marker", Rarity.Common, CommonLines.YellowMarker),
        Pen(LocIDs.Crayon, "crayon", Rarity.Common, CommonLines.Crayon),
        Pen(LocIDs.Paintbrush, "paintbrush", Rarity.Common, CommonLines.Paint),
        Pen(LocIDs.Glue, "glue", Rarity.Common, CommonLines.Glue),
        Pen(LocIDs.Feather, "feather", Rarity.Common, CommonLines.Feather),

        Pen(LocIDs.Honey, "honey", Rarity.Rare, RareLines.Honey, OnOffer),
        Pen(LocIDs.Cloud, "cloud", Rarity.Rare, RareLines.Cloud, OnOffer, ForVideos(3)),
        Pen(LocIDs.Sunset, "sunset", Rarity.Rare, RareLines.Sunset),
        Pen(LocIDs.Glitter, "glitter", Rarity.Rare, RareLines.Glitter, AtNight),
        Pen(LocIDs.Heart, "heart", Rarity.Rare, RareLines.Hearts),
        Pen(LocIDs.Icing, "icing", Rarity.Rare, RareLines.Icing),
        Pen(LocIDs.Snowman, "snowman", Rarity.Rare, RareLines.Snow, AtNight),
        Pen(LocIDs.Sword, "sword", Rarity.Rare, RareLines.Blade),
        Pen(LocIDs.Syringe, "syringe", Rarity.Rare, RareLines.Serum),

        Pen(LocIDs.Rainbow, "rainbow", Rarity.Epic, EpicLines.Rainbow, OnOffer),
        Pen(LocIDs.Fairy, "fairy-wand", Rarity.Epic, EpicLines.FairyDust, AtNight),
        Pen(LocIDs.Gold, "golden-quill", Rarity.Epic, EpicLines.Gold),
        Pen(LocIDs.Rocket, "rocket", Rarity.Epic, EpicLines.Exhaust, AtNight),
        Pen(LocIDs.Star, "shooting-star", Rarity.Epic, EpicLines.Stars, AtNight),
        Pen(LocIDs.TNT, "dynamite", Rarity.Epic, EpicLines.Fuse),
        Pen(LocIDs.Train, "toy-train", Rarity.Epic, EpicLines.Railway),
        Pen(LocIDs.Unicorn, "unicorn", Rarity.Epic, EpicLines.Unicorn),

        Pen(LocIDs.CandyCane, "candy-cane", Rarity.Common, WinterLines.Candy, AdventGift),
        Pen(LocIDs.Mistletoe, "mistletoe", Rarity.Rare, WinterLines.Garland, AdventGift),
        Pen(LocIDs.Reindeer, "reindeer", Rarity.Rare, WinterLines.Harness, AdventGift),
        Pen(LocIDs.Santa, "santa", Rarity.Epic, WinterLines.Santa, AdventGift, AtNight),
    ];

    /// <summary>A pen whose art, content/art/pens/<paramref name="art"/>.svg, stands upright on its tip.</summary>
    private static Pencil Pen(LocIDs name, string art, Rarity rarity, LineStyle? style, params Action<Pencil>[] traits)
    {
        // Made outside the pen's own factory, which merely refers to it, so the line is a template
        // in its own right. Without a style it stays null, and the pen has no linePrefab.
        var line = style?.ToTemplate($"{name} line");
        return Template.Of(() =>
        {
            var pen = HandTool.Build(name.ToString(), Sprite.Load($"pens/{art}"));
            (pen.nameId, pen.rarity, pen.menuSprite, pen.linePrefab) = (name, rarity, pen.spriteRenderer.Sprite, line);
            // Traits run last and in the order listed, so they can override what was set above. If
            // two set the same field, the later one wins.
            foreach (var trait in traits)
                trait(pen);
            return pen;
        });
    }

    /// <summary>
    /// Owned from the outset at no cost, and so kept out of the lucky pen.
    /// </summary>
    private static void Starter(Pencil pen) => (pen.initiallyUnlocked, pen.free, pen.isLuckyPenEligible) = (true, true, false);

    /// <summary>
    /// Sets the same flag as Starter but not free, so this alone does not make the pen a gift.
    /// </summary>
    private static void OnOffer(Pencil pen) => pen.initiallyUnlocked = true;

    /// <summary>
    /// Closes both the shop and the lucky pen to it. Its rarity still counts as a label, but not as
    /// a way to buy it.
    /// </summary>
    private static void AdventGift(Pencil pen) => (pen.isAvailableForPurchase, pen.isLuckyPenEligible) = (false, false);

    /// <summary>
    /// Changes the preview's background and nothing about how the pen is obtained.
    /// </summary>
    private static void AtNight(Pencil pen) => pen.darkPreviewBg = true;

    /// <summary>
    /// Returns a trait that remembers the count: ForVideos(2) sets an adCost of 2 when Pen runs it.
    /// </summary>
    private static Action<Pencil> ForVideos(int count) => pen => pen.adCost = count;

    /// <summary>
    /// For pens without a LineStyle. The grey pencil passes one colour, and the blue pen two, which
    /// become the stops of its gradient.
    /// </summary>
    private static Action<Pencil> Inked(params Color[] colors) => pen => pen.gradient = new Gradient(colors);
}
