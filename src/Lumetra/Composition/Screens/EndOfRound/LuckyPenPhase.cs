/*
 * Builds the sheet for the lucky pen phase, with the meter, the offer window and a burst of
 * confetti as separate children. EORLuckyPen runs the phase through the objects and callbacks it
 * is given here: it fills the bar, names the pen on offer and sets off the cheer after a purchase.
 * The On and Off clips move only the meter's box, and Off ends by disabling the phase.
 */
using Corvane;
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The lucky pen's meter beside the stars, and the window in which a pen shows off when the meter is full.</summary>
internal static class LuckyPenPhase
{
    /// <summary>
    /// In the offer card's units. The backing photo and the pen's drawing both start from it, so
    /// they move together.
    /// </summary>
    private static readonly Vector2 PadCentre = new(0, 92);

    public static EORLuckyPen Build()
    {
        // Declared ahead of its value because the TakePen button's callback captures it; it is
        // assigned before anyone can press the button.
        EORLuckyPen phase = null!;
        var meter = Card(236, 290, Palette.White,
            Text(LocIDs.LuckyPen, 30, 204).At(0, 110),
            Patch(150, 150, Palette.PaleSun, 75).At(0, 8),
            Picture(null, 72, 168).At(0, 8).Tilted(-30).Swaying(5).Keep(out Image nextPen),
            ProgressBar(196, Palette.Blue, 36).At(0, -104).Keep(out Slider bar));
        var content = Box(0, 0, meter.ClickedThrough().Tilted(-3)).At(462, 44);

        // Kept outside the meter's box, so it stays when disableOnOffer takes the meter away, and
        // popping the box in or out doesn't scale it. Its own confetti plays each time the window
        // is shown.
        var offer = Sheet("Offer",
            Scrim(),
            Card(780, 600, Palette.Paper,
                Photo(null, 700, 296).At(PadCentre).Keep(out Image pad),
                Row(18,
                    Text(LocIDs.Pen, TextSize.Large, 400).Keep(out UILocLabelText name),
                    GalleryPrice().Keep(out SceneObject priceTag)).At(0, -98),
                Paragraph(LocIDs.PenObtainedDiscount, 700, 60, 24).At(0, -150),
                Row(24,
                    TextButton("NoThanks", LocIDs.NoThanks, () => PNL_EOR.Inst.BtnNextLevel(), Palette.White)
                        .Sounding(UIAudioTriggerTypes.Out),
                    TextButton("TakePen", LocIDs.GetNow, () => phase.BtnAcceptPenOffer(), Palette.Mint, Icons.Clip, 360)
                        .Keep(out SceneObject take)).At(0, -226),
                Banner(LocIDs.EOR_NewPen, Palette.Plum, 480, 88).At(0, 298)).At(0, -24).PoppingIn(),
            Confetti.Burst().At(0, 240),
            Box(0, 0).AtDepth(UiDepth.PenPreview + 2).Keep(out SceneObject hand));
        // Waits for onPenPurchased. It lies outside the offer, at the meter's place, so hiding the
        // window doesn't cut it off.
        var cheer = Confetti.Burst(playOnEnable: false).At(462, 44);

        // The price tag is passed whole as discountPriceDisplay and by its label as
        // offerPenPriceDisplay. The preview's offset is divided by PixelsPerUnit to turn canvas
        // units into world units: 50 below PadCentre is (0, 42) before the division.
        phase = Sheet("Lucky pen", content, offer.Hidden(), cheer).Hidden().Attach(new EORLuckyPen
        {
            initialDisplayDelay = 0.3f,
            progressLerpTime = 0.7f,
            progressLerpCurve = new Curve(new Curve.Key(0, 0), new Curve.Key(1, 1)),
            previewPenDisplay = nextPen,
            onLuckyPenProgress = fill => bar.Value = fill,
            luckyOfferingContainer = offer,
            penAreaBackingDisplay = pad,
            lightBgSprite = PenGalleryScreen.LightPad,
            darkBgSprite = PenGalleryScreen.DarkPad,
            offerPenPriceDisplay = priceTag.Part<Label>(),
            adRewardButton = take,
            discountPriceDisplay = priceTag,
            disableOnOffer = [meter],
            onPenOffered = pen => name.Set(pen.nameId),
            onPenPurchased = () =>
            {
                cheer.Part<ParticleSystem>().Play();
                Sound.Play("UI_Buy_Pencil");
            },
            preview = new PenPreview
            {
                pencilHolder = hand,
                penScale = 110,
                drawingOffset = (PadCentre - new Vector2(0, 50)) / Sprite.PixelsPerUnit,
                drawingSize = new Vector2(3.2f, 0.9f),
                drawingTime = 0.9f,
                numLines = 2,
            },
        });
        // Added last, since the clips need the finished phase for its delay and for DisableSelf.
        // The fill sound is timed by initialDisplayDelay, so changing that value moves both.
        phase.Owner.Add(new Animator(
            PopIn("On", content).At(phase.initialDisplayDelay, () => Sound.Play("UI_LuckyPen_Fill")),
            PopOut("Off", content).AtEnd(phase.DisableSelf)));
        return phase;
    }

    /// <summary>What the pen costs in the gallery. A video gets it for nothing now, which the line below says.</summary>
    private static SceneObject GalleryPrice() => Box(150, 54, Chip(Palette.White, Icon(Icons.Coin, 36), Text("")));
}
