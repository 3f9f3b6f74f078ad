/*
 * Builds the jackpot page and animates the wheel, while PNL_Jackpot supplies the outcome. The
 * buttons call BtnSpin or BtnClose on it, and it is given the animator whose Spin clip runs
 * BeginSpin once, Turn as time passes and EndSpin at the close. Those local functions share the
 * start angle and the last peg counted, as captured variables of Build. The painted disc, the
 * labels and the angles given to PNL_Jackpot all come from Slices, so they agree as long as each
 * goes on using SliceAngle.
 */
using static Lumetra.Composition.Kit;
using MultiplierSpec = Lumetra.PNL_Jackpot.MultiplierSpec;

namespace Lumetra.Composition;

/// <summary>The prize wheel, between the bird and the coins at stake.</summary>
public static class JackpotScreen
{
    private const float Radius = 250;
    private const float SpinTime = 2.4f;
    private const int FullTurns = 4;

    /// <summary>The wheel's slices, clockwise from the top. Each is as likely as any other.</summary>
    private static readonly int[] Slices = [2, 3, 2, 5, 2, 3, 10, 2, 4, 3];

    /// <summary>
    /// Looked up at each use, because the buttons and clips below are made before the PNL_Jackpot
    /// that they call.
    /// </summary>
    private static PNL_Jackpot Jackpot => PNL_Jackpot.Inst;

    /// <summary>
    /// Ten slices give 36 degrees each; a change to the length of Slices carries through to the
    /// labels, the painting and the ticks.
    /// </summary>
    private static float SliceAngle => 360f / Slices.Length;

    public static SceneObject Build()
    {
        var page = Page(PanelID.Jackpot, Rays(Palette.Lilac),
            CostumedBird.Build(190, "Idle").At(-495, -250).Keep(out Animator bird),
            Box(0, 0,
                Wheel().Keep(out SceneObject wheel),
                Icon(Icons.Coin, 96),
                Picture(Sprite.Load("rewards/wheel-pointer"), 64, 84).At(0, Radius + 4).Keep(out SceneObject pointer),
                Confetti.Burst(playOnEnable: false).At(0, Radius - 60).Keep(out ParticleSystem cheer)).At(-60, -62),
            Banner(LocIDs.EOR_Jackpot, Palette.Coral, 460, 88).Pin(Side.Top, -60, Margin),
            Card(340, 250, Palette.Paper,
                Paragraph(LocIDs.EOR_Multiply, 296, 100, 36).At(0, 54),
                Pill(Icons.Coin, "", 250, 80).At(0, -56).Keep(out SceneObject stake),
                Pill(Icons.Coins, "", 290, 94).Tinted(Palette.Sun).At(0, -56).PoppingIn().Keep(out SceneObject prize))
                .At(432, 70).Tilted(-2),
            Column(18,
                TextButton("Spin", LocIDs.EOR_Spin, () => Jackpot.BtnSpin(), Palette.Mint, Icons.Clip, 320, 96).Keep(out SceneObject spin),
                TextButton("Respin", LocIDs.EOR_Respin, () => Jackpot.BtnSpin(true), Palette.White, Icons.Clip, 320)
                    .Keep(out SceneObject respin),
                TextButton("Collect", LocIDs.EOR_Collect, () => Jackpot.BtnClose(), width: 320).Keep(out SceneObject collect))
                .At(432, -190),
            IconButton("Close", Icons.Close, () => Jackpot.BtnClose()).Sounding(UIAudioTriggerTypes.Out).Pin(Side.TopLeft, Margin, Margin));

        // Both outlive Build as captured state. Peg 0 is the one counted with the wheel at
        // rotation 0, so the first spin doesn't open with a tick.
        var (from, lastPeg) = (0f, 0);
        var animator = wheel.Attach(new Animator(
            new Clip("Idle").OnEnter(() => ShowOnly(stake, spin)),
            new Clip("Spin", SpinTime).OnEnter(BeginSpin).Pose(Turn).AtEnd(EndSpin)));

        page.Get<Panel>().addToNavigationHistory = false;
        // GroupBy keeps the order in which factors first appear, so multipliers[0] is the factor
        // of the first slice, 2. EndSpin relies on that being the smallest one, so Slices has to
        // start with its smallest factor.
        return page.WithCurrency().With(new PNL_Jackpot
        {
            multipliers = [.. Slices.Index().GroupBy(slice => slice.Item, slice => slice.Index * SliceAngle).Select(Segment)],
            anim = animator,
            spinTransform = wheel,
            coinsCollectedText = stake.Part<Label>(),
            coinsWonText = prize.Part<Label>(),
            characterAnim = bird,
        });

        void ShowOnly(params SceneObject[] shown)
        {
            // Stake and prize lie on the same spot of the card, so they must not be shown
            // together. Each call settles all five pieces, whatever was shown before.
            foreach (var piece in (SceneObject[])[stake, prize, spin, respin, collect])
                piece.SetActive(shown.Contains(piece));
        }

        void BeginSpin()
        {
            from = wheel.LocalRotation;
            ShowOnly(stake);
        }

        void Turn(float time)
        {
            // Subtracting whole turns sends the wheel clockwise and leaves the resting angle as it
            // was. From 0 to a CurrentRot of 108 the target is 108 - 1440 = -1332. The cubic slows
            // the wheel down: halfway, at 1.2 seconds, it has covered 0.875 of the way and stands
            // at -1165.5.
            wheel.LocalRotation = Maths.Lerp(from, Jackpot.CurrentRot - FullTurns * 360, 1 - MathF.Pow(1 - time / SpinTime, 3));
            // Counts slice borders past the pointer. The half is there because a slice's middle,
            // not its border, is at the top at rotation 0: at -18 degrees the count reaches 1,
            // just as the first peg arrives.
            var pegs = 0.5f - wheel.LocalRotation / SliceAngle;
            var peg = (int)MathF.Floor(pegs);
            // A passing peg knocks the pointer to 22 degrees, and it falls back to 0 over the next
            // 0.4 of a slice; at 0.2 it stands at 11. A wheel that stops mid-slice is past that
            // stretch.
            pointer.LocalRotation = Maths.Lerp(22, 0, (pegs - peg) / 0.4f);
            if (peg != lastPeg)
                Sound.Play("UI_Jackpot_Tick");
            lastPeg = peg;
        }

        // Only the smallest prize may be spun again, so a second spin always wins more.
        void EndSpin()
        {
            Jackpot.ShowSpin();
            ShowOnly(prize, collect);
            // Has to follow ShowOnly, which has just switched this button off.
            respin.SetActive(Jackpot.CurrentMulti == Jackpot.multipliers[0]);
            cheer.Play();
            Sound.Play("UI_Jackpot_Win");
        }
    }

    /// <summary>
    /// The factor, how many slices bear it, and the rotations that bring each of those to the top.
    /// For 2 that is four slices, at 0, 72, 144 and 252 degrees.
    /// </summary>
    private static MultiplierSpec Segment(IGrouping<int, float> angles) => new(angles.Key, angles.Count(), [.. angles]);

    private static SceneObject Wheel()
    {
        // Leaves one unit beyond the outermost ink circle, whose radius is Radius + 23.
        var size = 2 * (Radius + 24);
        var disc = Sprite.Painted(Rect.Around(Vector2.Zero, new Vector2(size)), PaintDisc);
        // Each label sits 180 units above the centre of an empty box, and tilting the box carries
        // it round to its slice.
        return Picture(disc, size, size).With(Slices.Select((factor, i) =>
            Box(0, 0, Text($"×{factor}", 58, 104).Inked().At(0, Radius * 0.72f)).Tilted(-i * SliceAngle)));
    }

    private static void PaintDisc(Painter painter)
    {
        painter.FillCircle(Vector2.Zero, Radius + 23, Palette.Ink);
        painter.FillCircle(Vector2.Zero, Radius + 17, Palette.Paper);
        foreach (var (i, factor) in Slices.Index())
        {
            // The clockwise border of slice i. Slice 0 runs from 72 to 108 degrees, which centres
            // it on the top at 90.
            var edge = 90 - (i + 0.5f) * SliceAngle;
            // Thirteen points, 3 degrees apart, stand in for the arc; the centre closes them into
            // a wedge.
            var rim = Enumerable.Range(0, 13).Select(step => Maths.Direction(edge + SliceAngle * step / 12) * (Radius - 4));
            var slice = Shape.Polygon([Vector2.Zero, .. rim]);
            painter.Fill(slice, ColorOf(factor));
            painter.Stroke(slice, Palette.Ink, OutlineWidth);
            painter.FillCircle(Maths.Direction(edge) * (Radius + 7), 5.5f, Palette.Ink);
        }
    }

    private static Color ColorOf(int factor) =>
        factor switch { 2 => Palette.Blue, 3 => Palette.Mint, 4 => Palette.Plum, 5 => Palette.Coral, _ => Palette.Sun };
}
