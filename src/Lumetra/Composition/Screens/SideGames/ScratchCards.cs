/*
 * Makes the templates of the three scratch cards. All describes each card as a theme with three
 * layouts of Spots, and Card builds every layout up front but hidden, handing them to a
 * ScratchieDefinition. Furnish turns a Spot into its picture, preceded by a spawner if a bird
 * hides there. The spawners all share one bird template, made by HiddenBird.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>
/// The scratch cards: three pictures from content/art/scratch, in each of which four birds hide. A layout lists its props from
/// back to front, each by the middle of its foot, from the picture's bottom-left corner.
/// </summary>
public static class ScratchCards
{
    public const float Width = 880;
    public const float Height = 470;

    private const float BirdSize = 150;

    /// <summary>How far above a prop's foot the picture of the bird behind it begins.</summary>
    private const float Perch = 30;

    /// <summary>
    /// The size of the spawner's box. A bird whose left edge lies within its width of 36 is centred
    /// at most 18 to either side of the prop's foot.
    /// </summary>
    private static Vector2 Leeway => new(36, 8);

    public static ScratchieDefinition[] All()
    {
        // Loaded once, in the order of the Environment values, and shared by the birds.
        Sprite[] costumes = [.. Enum.GetValues<Environment>().Select(Birds.Standing)];
        var bird = Template.Of(() => HiddenBird(costumes));
        // Every layout rearranges the same six props of its theme, four placed with Hide and two
        // with Prop. Changing a Hide to a Prop takes away a bird. Each name must match a sprite in
        // the theme's folder.
        return
        [
            Card("garden", bird,
                [Hide("bush", 130, 232), Prop("sunflower", 540, 215), Hide("tulips", 730, 222), Hide("log", 300, 50),
                    Hide("barrow", 620, 26), Prop("toadstools", 90, 36)],
                [Prop("sunflower", 80, 210), Hide("barrow", 280, 222), Hide("log", 620, 240), Hide("tulips", 130, 30),
                    Prop("toadstools", 520, 80), Hide("bush", 750, 40)],
                [Hide("tulips", 200, 228), Hide("bush", 560, 236), Prop("toadstools", 790, 226), Hide("barrow", 340, 24),
                    Prop("sunflower", 90, 40), Hide("log", 730, 44)]),
            Card("beach", bird,
                [Hide("boat", 170, 252), Hide("rocks", 640, 226), Prop("parasol", 790, 70), Hide("castle", 250, 34),
                    Hide("chest", 570, 28), Prop("crab", 80, 110)],
                [Hide("boat", 720, 256), Hide("rocks", 270, 230), Prop("parasol", 470, 130), Hide("chest", 120, 34),
                    Hide("castle", 700, 30), Prop("crab", 320, 40)],
                [Hide("rocks", 120, 228), Hide("boat", 560, 254), Prop("crab", 790, 180), Prop("parasol", 110, 26),
                    Hide("castle", 350, 76), Hide("chest", 660, 24)]),
            Card("moon", bird,
                [Hide("crater", 150, 214), Hide("saucer", 610, 256), Prop("rocket", 806, 150), Hide("rover", 340, 46),
                    Hide("cheese", 640, 26), Prop("crystals", 90, 40)],
                [Prop("rocket", 80, 200), Hide("saucer", 270, 258), Hide("rover", 740, 210), Hide("cheese", 140, 24),
                    Hide("crater", 500, 70), Prop("crystals", 770, 40)],
                [Hide("cheese", 190, 218), Hide("crater", 580, 216), Prop("crystals", 790, 220), Prop("rocket", 90, 24),
                    Hide("saucer", 370, 40), Hide("rover", 740, 22)]),
        ];
    }

    private static Spot Prop(string art, float x, float y) => new(art, new Vector2(x, y), HidesBird: false);

    private static Spot Hide(string art, float x, float y) => new(art, new Vector2(x, y), HidesBird: true);

    private static ScratchieDefinition Card(string theme, UI_ScratchieObject bird, params Spot[][] layouts) => Template.Of(() =>
    {
        // Collected into an array because the sheets are used twice, as children of the picture
        // and as the definition's layouts. A lazy query would build a second, separate set.
        SceneObject[] built = [.. layouts.Select(spots => Sheet("Layout", spots.SelectMany(spot => Furnish(theme, spot, bird))).Hidden())];
        return Picture(Sprite.Load($"scratch/{theme}/picture"), Width, Height).Keep(out Image picture).Named(theme).With(built)
            .Attach(new ScratchieDefinition { scratchImage = picture, layouts = built });
    });

    /// <summary>
    /// Yields the spawner before the prop's picture, so that the bird comes behind the prop in the
    /// back-to-front order.
    /// </summary>
    private static IEnumerable<SceneObject> Furnish(string theme, Spot spot, UI_ScratchieObject bird)
    {
        if (spot.HidesBird)
        {
            // Half of bird plus leeway, (150 + 36) / 2 = 93, centres the range on the foot. The
            // garden's first bush, at (130, 232), gets a spawner at 37 from the left and 232 + 30
            // = 262 from the bottom.
            yield return Box(Leeway.X, Leeway.Y, new ScratchieObjectSpawner { possibleSpawns = [bird] }).Named("Spawner")
                .Pin(Side.BottomLeft, spot.Foot.X - (BirdSize + Leeway.X) / 2, spot.Foot.Y + Perch);
        }

        var art = Sprite.Load($"scratch/{theme}/{spot.Art}");
        // The sprite's bounds are in units, so this turns them into the picture's own pixel size.
        // Half the width is then taken off, to put the middle of the foot at the spot.
        var size = art.Bounds.Size * Sprite.PixelsPerUnit;
        yield return Picture(art, size.X, size.Y).Named(spot.Art).Pin(Side.BottomLeft, spot.Foot.X - size.X / 2, spot.Foot.Y);
    }

    private static UI_ScratchieObject HiddenBird(Sprite[] costumes)
    {
        var body = Icon(null, BirdSize).Keep(out Image image);
        var tick = Icon(Icons.TickBadge, 46).At(-52, 34);
        // "Hidden" clears the tick and puts the body back at its origin. "On" pops the tick in
        // while the body hops up 22 by 0.14 seconds and lands by 0.4.
        var animator = new Animator(
            new Clip("Hidden").Fade(tick, (0, 0)).Move(body, (0, 0, 0)),
            PopIn("On", tick).Move(body, (0, 0, 0), (0.14f, 0, 22, Ease.Out), (0.4f, 0, 0, Ease.Overshoot)));
        // Pinned by its bottom-left corner, which is the corner that the spawner's offset is
        // reckoned from.
        return Box(BirdSize, BirdSize, body, tick, animator).Named("Bird").Pin(Side.BottomLeft)
            .Attach(new UI_ScratchieObject { image = image, anim = animator, characterSprites = costumes });
    }

    private sealed record Spot(string Art, Vector2 Foot, bool HidesBird);
}
