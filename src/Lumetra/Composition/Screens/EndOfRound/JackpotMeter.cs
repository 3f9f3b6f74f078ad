/*
 * Shows how far the player's stars have filled the jackpot, and offers the wheel once it is full.
 * StartBefore sets the bar to the total before this round's stars, then Rise animates it to the
 * current total. When that clip ends, OfferWheel asks PNL_EOR to bring up the button if the
 * jackpot is full. The star total stays in PNL_EOR, and only the starting point of the rise is
 * kept here.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The bar that stars fill towards a spin of the wheel. Its button shows only when it is full.</summary>
internal sealed class JackpotMeter
{
    private readonly Animator animator;
    /// <summary>
    /// Where the bar stood when Rise was called; the clip measures its movement from here.
    /// </summary>
    private float risingFrom;

    public JackpotMeter()
    {
        var face = CaptionFace(LocIDs.EOR_Jackpot, Palette.Sun, Icons.Wheel, 280, 80);
        // The outer box takes the pop-in and the inner button the pulse, so the two animations do
        // not drive the same object.
        var button = Box(0, 0, Pressable("Jackpot", face, () => PNL_EOR.Inst.BtnJackpot()).Pulsing()).At(0, -112).Hidden();
        Button = button.Attach(new Animator(PopIn("On", button)));
        // Emptied is read at the moment the button goes, so a handler may be set after
        // construction.
        button.Add(new WhileShown { changed = shown => (shown ? null : Emptied)?.Invoke() });

        Root = Card(470, 116, Palette.Lilac,
            Picture(null, 104, 104).At(-176, 8).Keep(out Image mascot),
            ProgressBar(330, Palette.Plum).At(48, 20).Keep(out Slider bar),
            Row(10, Text(LocIDs.EOR_Jackpot, TextSize.Small, 220), Text("", TextSize.Small).Keep(out Label count)).At(48, -27),
            Badge.At(214, 58).Tilted(-8),
            Sparkles,
            button);
        (Mascot, Bar, Count) = (mascot, bar, count);
        // The target is worked out anew at each step. From 0.4 towards 0.7, the bar stands at 0.55
        // when the eased t is 0.5.
        animator = Root.Attach(new Animator(
            new Clip("Idle"),
            new Clip("Rise").Drive(t => bar.Value = Maths.Lerp(risingFrom, Fill(PNL_EOR.JackpotStars), t), (0, 0), (0.4f, 1, Ease.Out))
                .AtEnd(OfferWheel)));
    }

    public SceneObject Root { get; }

    public Graphic Plate => Root.Get<Graphic>();

    public Image Mascot { get; }

    public Slider Bar { get; }

    public Label Count { get; }

    public Animator Button { get; }

    public SceneObject Badge { get; } = Chip(Palette.White, Text("", TextSize.Small), Icon(Icons.Star, 30)).PoppingIn().Hidden();

    public SceneObject Sparkles { get; } = Confetti.Twinkle(new Vector2(500, 140)).Hidden();

    /// <summary>Raised when the button goes, as it does after a spin.</summary>
    public Action? Emptied { get; set; }

    /// <summary>
    /// Call this before Rise, which takes the bar's present value as its start.
    /// </summary>
    public void StartBefore(int newStars) => Bar.Value = Fill(PNL_EOR.JackpotStars - newStars);

    public void Rise()
    {
        risingFrom = Bar.Value;
        // The badge is for a jackpot still filling, so a full one hides it.
        Badge.SetActive(!PNL_EOR.IsJackpotFull);
        animator.Play("Rise");
    }

    private static float Fill(int stars) => Maths.InverseLerp(0, RemoteSync.JackpotStarsRequired, stars);

    private void OfferWheel()
    {
        // A button already on show is left alone, so that a second rise does not start its
        // appearance again.
        if (PNL_EOR.IsJackpotFull && !Button.Owner.ActiveSelf)
            PNL_EOR.Inst.Start(PNL_EOR.Inst.ShowJackpotBar());
    }
}
