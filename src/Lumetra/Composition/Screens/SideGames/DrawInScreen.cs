/*
 * Builds the draw-in page: an easel holding the player's line, a coaching bird, and a hidden
 * result sheet with a success and a failure side. Build makes the pieces first and then passes
 * them to a PNL_DrawIn, which is added to the page last and drives them. Two WhileShown components
 * tie visibility together without the panel's help: the rays follow the success box, and the coach
 * gives way to the result. The buttons reach the panel through Board.
 */
using Corvane;
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>Draw-in: the shape waits in the bottom-left corner with the whole diagonal free, and its result appears on the right.</summary>
public static class DrawInScreen
{
    private const float ResultX = 270;

    /// <summary>
    /// Looked up on each press, because the button callbacks are written before Build has created
    /// the panel.
    /// </summary>
    private static PNL_DrawIn Board => PNL_DrawIn.Inst;

    /// <summary>
    /// Both the easel's resting place and the point DrawInEasel measures from. The two must agree:
    /// the pen is shown only while the distance travelled is exactly 0.
    /// </summary>
    private static Vector2 Corner => new(-455, -175);

    /// <summary>
    /// Where the shape ends up, shared by the easel's zoom, the panel's finishPos and the effects,
    /// so that the sparkle lands on the shape. Halfway from Corner the easel's scale is 1 + 0.5 *
    /// 0.7 = 1.35.
    /// </summary>
    private static Vector2 OnShow => new(-320, -30);

    public static SceneObject Build()
    {
        var line = new LineRenderer { Color = Palette.Coral };
        var pen = new Image();
        // The pen is 127 high and centred at 62, which puts its lower end at about -1.5, close to
        // the hand's origin. DrawInEasel moves that origin to the end of the line, and the tilt is
        // on the hand rather than the pen, so the tip stays put.
        var hand = Box(0, 0, Box(54, 127, pen).At(0, 62)).Tilted(-24);
        var easel = Box(0, 0, new SceneObject("Line") { line }, hand).At(Corner)
            .With(new DrawInEasel { line = line, pen = pen, hand = hand, from = Corner, to = OnShow, zoom = 1.7f });

        // These go to the panel as textPopups in this order, from too short through the four
        // ratings to too long. Moving one changes its index there.
        SceneObject[] captions =
        [
            Caption(LocIDs.DrawIn_TooShort, Palette.Coral), Caption(LocIDs.DrawIn_Poor, Palette.Blue),
            Caption(LocIDs.DrawIn_Good, Palette.Blue), Caption(LocIDs.DrawIn_Great, Palette.Mint),
            Caption(LocIDs.DrawIn_Perfect, Palette.Plum), Caption(LocIDs.DrawIn_TooLong, Palette.Coral),
        ];
        // Handed over as eorPfx, growing from a small twinkle to burst, sparks and twinkle
        // together. There are four of these against six captions, so the two arrays don't match
        // index for index.
        SceneObject[] effects =
        [
            Effect(Confetti.Twinkle(new Vector2(200))), Effect(Confetti.Twinkle(new Vector2(400))),
            Effect(Confetti.Burst()), Effect(Confetti.Burst(), Confetti.Sparks(), Confetti.Twinkle(new Vector2(460))),
        ];
        var coins = Pill(Icons.Coin, "", 210, 70).At(0, -108).PoppingIn(0.15f);
        var success = Box(0, 0,
            Stars(out var fills, out var offers), coins, PrizeBar(out var bar, out var level, out var nextLevel).At(0, -190));
        var failure = Box(0, 0,
            Birds.Large(Environment.Outdoor, 130).At(0, -90), Text(LocIDs.DrawIn_TryAgain, TextSize.Large, 480).At(0, -140));
        var (coach, rays) = (Coach(), Celebration());
        // The rays hang behind the page's paper content, not inside the success box, so they need
        // this link to appear and vanish with it.
        success.Add(new WhileShown { changed = rays.SetActive });
        // Starts hidden, and while it is shown the coach is switched off, since both use the
        // right-hand side. Effects sit over the finished shape, captions and stars at ResultX.
        var result = Sheet("Result",
            Box(0, 0, effects).At(OnShow),
            Box(0, 0, [success, failure, .. captions]).At(ResultX, 0),
            Row(16,
                IconButton("Retry", Icons.Retry, () => Board.BtnRestart()),
                TextButton("Next", LocIDs.EOR_Next, () => Board.BtnNextLevel()).Keep(out SceneObject next))
                .Pin(Side.BottomRight, Margin, Margin + 4).PoppingIn(0.1f),
            new WhileShown { changed = shown => coach.SetActive(!shown) }).Hidden();

        return Page(PanelID.DrawIn, Paper().With(rays), coach, easel, result,
                Title(LocIDs.Level).Filled("1").Keep(out UILocLabelText number),
                IconButton("Back", Icons.Back, () => Board.BtnBack()).Sounding(UIAudioTriggerTypes.Out).Pin(Side.TopLeft, Margin, Margin))
            .WithCurrency()
            .With(new PNL_DrawIn
            {
                objectHolder = easel.Get<Widget>(),
                playerLine = line,
                levelText = number,
                finishPos = OnShow,
                lerpTime = 0.6f,
                wrapDelay = 0.2f,
                // It slows towards the end, where the player wants to see whether the ends will meet.
                wrapStartSpeed = 0.6f,
                wrapEndSpeed = 1.3f,
                wrapCurve = new Curve(new Curve.Key(0.5f, 0), new Curve.Key(1, 1)),
                mainEorContainer = result,
                nextButton = next,
                starContainer = success,
                failContainer = failure,
                bonusStarButtons = [null, .. offers],
                starFillAnims = fills,
                starShowDelay = 0.25f,
                starShowInterval = 0.28f,
                textPopups = captions,
                eorPfx = effects,
                currentPrizeLevelText = level,
                nextPrizeLevelText = nextLevel,
                prizeSlider = bar,
                failRestartDelay = 1.4f,
                coinsEarnedText = coins.Part<Label>(),
                coinFlight = Flyouts(Icons.Coin, IntField.DataField.TotalCoins, mostStray: 3.5f),
                flyoutOrigin = coins.Part<Image>().Owner,
            });
    }

    /// <summary>
    /// The captions share one position and start hidden, so two shown at once would overlap.
    /// </summary>
    private static SceneObject Caption(LocIDs text, Color color) => Banner(text, color, 460, 96).At(0, 190).PoppingIn().Hidden();

    private static SceneObject Effect(params IEnumerable<SceneObject> particles) => Box(0, 0, particles).Hidden();

    private static SceneObject Celebration()
    {
        var rays = Rays(Palette.PaleMint).With(Confetti.Shower());
        return rays.With(new Animator(new Clip("On").Fade(rays, (0, 0), (0.2f, 1)))).Hidden();
    }

    /// <summary>The bird, who watches from the free corner and says what to do.</summary>
    private static SceneObject Coach()
    {
        var bird = Birds.Large(Environment.Outdoor, 140);
        // Mirrors the bird alone. The advice card is its sibling in the box, not its child, so the
        // text isn't reversed.
        bird.LocalScale = new Vector2(-1, 1);
        var advice = Card(300, 96, Palette.White,
            Row(8, Icon(Icons.Hand, 56).Pulsing(0.08f), Paragraph(LocIDs.DrawIn_Prompt, 200, 76, TextSize.Small)));
        return Box(0, 0, bird, advice.At(-275, 70).Tilted(-2)).Pin(Side.BottomRight, 130, 36);
    }

    /// <summary>
    /// Builds four star slots from left to right on a shallow arc, and an offer button for each
    /// slot but the first.
    /// </summary>
    private static SceneObject Stars(out Animator[] fills, out SceneObject[] offers)
    {
        (float X, float Y, float Tilt)[] arc = [(-210, 42, 14), (-71, 60, 5), (71, 60, -5), (210, 42, -14)];
        var row = Box(0, 0);
        // Allocated before the loop because StarSlot.Build writes each animator straight into its
        // element.
        fills = new Animator[arc.Length];
        foreach (var (i, (x, y, tilt)) in arc.Index())
            row.Add(StarSlot.Build(x, y, 132, tilt, out fills[i]));
        // Skipping the first slot leaves three offers. Build puts a null in front of them, so
        // bonusStarButtons[i] belongs to the same star as starFillAnims[i].
        offers = [.. arc.Skip(1).Select(place => BonusStar(new Vector2(place.X, place.Y)))];
        return row.With(offers);
    }

    /// <summary>
    /// Only the button moves with the star; the wording stays centred below the row. For the second
    /// star, at (-71, 60), the button is at (-71, 56) and the text at (0, -40). One hidden box
    /// holds both, so they show together.
    /// </summary>
    private static SceneObject BonusStar(Vector2 place) => Box(0, 0,
        IconButton("BonusStar", Icons.Clip, () => Board.Btn3Stars(), Palette.PaleSun, 64).At(place.AddY(-4)).Pulsing().PoppingIn(),
        Row(8, Icon(Icons.Clip, 36), Text(LocIDs.EORStarAd, TextSize.Small, 420)).At(0, -40).PoppingIn()).Hidden();

    private static SceneObject PrizeBar(out Slider bar, out Label level, out Label nextLevel) => Row(10,
        Chip(Palette.Lilac, Text("", TextSize.Small, 80).Keep(out level)),
        ProgressBar(320, Palette.Plum, 34).Keep(out bar),
        Chip(Palette.White, Text("", TextSize.Small, 80).Keep(out nextLevel)));
}
