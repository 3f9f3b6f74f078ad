/*
 * Builds the controls shown during a level and hands them to PNL_HUD, which keeps them up to date.
 * Buttons call back into PNL_HUD through Hud, and it answers by playing named clips on the
 * animators made here, such as those of the star markers, the hint button and the two tools. The
 * controls hang from one widget that is centred and as wide as the smallest canvas, so every pin
 * to a side is measured from that widget and not from the window. The clip names are part of the
 * agreement with PNL_HUD and can't be changed here alone.
 */
using Corvane;
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The heads-up display. It keeps to the top strip and the bottom-right corner, which levels leave free.</summary>
public static class HudScreen
{
    /// <summary>
    /// Collected and missing tickets share it, so a ticket that is found doesn't shift its
    /// neighbours.
    /// </summary>
    private const float TicketSize = 52;

    /// <summary>
    /// Read when a button is pressed; at the time the buttons are built, this screen's PNL_HUD
    /// hasn't been made.
    /// </summary>
    private static PNL_HUD Hud => PNL_HUD.Inst;

    public static SceneObject Build()
    {
        var inkBar = ProgressBar(420, Palette.Blue, 42).Keep(out Slider ink);
        // Two markers only, for the second and third stars. They sit on a sheet of their own so
        // that they can be placed along the bar's inner length.
        var track = Sheet("Markers", StarMarker().Keep(out SceneObject twoStars), StarMarker().Keep(out SceneObject threeStars));
        // The empty box in the first row is there for its spacing: it has no width but brings a
        // second gap of 12, which sets the title 24 from the buttons. The track is inset by the
        // outline and 3 units more, so its ends match the part of the bar that fills. The tickets
        // are pinned far enough in to clear the hint button in the corner.
        var controls = AsWideAsTheLevel(
            Row(12,
                IconButton("Leave", Icons.Back, () => Hud.Restart()).Sounding(UIAudioTriggerTypes.Out),
                IconButton("Reset", Icons.Retry, () => Hud.ResetLevel()),
                Box(0, 0),
                Text(LocIDs.Level, 38, 210).Filled("1").Inked().Keep(out UILocLabelText title)).Pin(Side.TopLeft, Margin, Margin),
            inkBar.With(track.Stretched(OutlineWidth + 3)).Pin(Side.Top, 0, Margin + 14),
            Row(2).Pin(Side.TopRight, Margin + IconButtonSize + 36, Margin + 9).Keep(out SceneObject tickets),
            HintButton(out var sparkles, out var endless, out var free).Pin(Side.TopRight, Margin, Margin).Keep(out Animator hint),
            SurvivalGoal(out var seconds).Pin(Side.Top, 0, Margin + 66).Keep(out SceneObject survival),
            Text("", 110).Inked(Palette.Coral).Pin(Side.Top, 0, 100).Pulsing(0.08f, 1).Keep(out Label countdown),
            Row(12,
                Tool("Draw", Icons.Pencil, () => Hud.BtnSetLocked(false)).Keep(out Animator draw),
                Tool("Erase", Icons.Eraser, () => Hud.BtnSetErasing()).Keep(out Animator erase)).Pin(Side.BottomRight, Margin, Margin),
            Icon(Icons.Hand, 90).Tilted(180).Pin(Side.BottomRight, 22, 116).Bobbing(10, 0.9f).Hidden().Keep(out SceneObject pointer));

        var page = Page(PanelID.HUD, null, controls);
        // Until the fade has loaded the level, the title and the ink are still those of the last one.
        page.State(Panel.onTransitionName).Fade(controls, (0.27f, 0), (0.42f, 1));
        // Sets full opacity again in the idle state, so the controls can't stay faded out if the
        // transition isn't played to its end.
        page.State(Panel.onIdleTransitionName).Fade(controls, (0, 1));
        // No menu's way back leads into a level.
        page.Get<Panel>().addToNavigationHistory = false;
        // Enabling the screen stops both menu tracks. leadSliderRt is the inset track and not the
        // bar itself, so marks are measured over the same length that the ink covers. The ticket
        // templates carry a PooledObject, so copies can be returned and used again.
        return page.With(new PNL_HUD
        {
            audioOnEnable = new() { tracksToStop = [MenuMusic.Title, MenuMusic.Menus] },
            countdownText = countdown,
            survivalGoal = survival,
            survivalSeconds = seconds,
            levelText = title,
            leadSlider = ink,
            leadSliderRt = track.Get<Widget>(),
            starMarkerAnim2 = twoStars.Get<Animator>(),
            starMarkerRt2 = twoStars.Get<Widget>(),
            starMarkerAnim3 = threeStars.Get<Animator>(),
            starMarkerRt3 = threeStars.Get<Widget>(),
            drawingBtnAnim = draw,
            erasingBtnAnim = erase,
            eraserPointer = pointer,
            hintButtonAnim = hint,
            hintPfx = sparkles,
            hintQuantitiesDisplay = endless,
            freeHintsDisplay = free,
            ticketDisplay = tickets,
            ticketFlight = new Flight { token = Template.Of(FlyingTicket) },
            collectedTicketVisualiser = Template.Of(() => Icon(Icons.Ticket, TicketSize).Attach(new PooledObject())),
            missingTicketVisualiser = Template.Of(() => Icon(Icons.TicketEmpty, TicketSize).Attach(new PooledObject())),
        });
    }

    /// <summary>In a wide window the controls stay by the level; in a tall one they move out onto the letterbox.</summary>
    private static SceneObject AsWideAsTheLevel(params IEnumerable<ScenePart?> parts) => new SceneObject("Controls")
    {
        new Widget { AnchorMin = new Vector2(0.5f, 0), AnchorMax = new Vector2(0.5f, 1), SizeDelta = Canvas.SmallestSize with { Y = 0 } },
    }.With(parts);

    /// <summary>A star on the ink bar, which tumbles off when it is lost and leaves its outline.</summary>
    private static SceneObject StarMarker()
    {
        // Larger than the outline beneath it, 52 against 40, so the outline shows only once this
        // star has gone.
        var star = Icon(Icons.Star, 52);
        var marker = Icon(Icons.StarEmpty, 40).With(star).Pin(Side.Left);
        // The display puts a marker's first quarter on its mark.
        marker.Get<Widget>().Pivot = new Vector2(0.25f, 0.5f);
        // Off ends with the star moved, turned by -140 degrees and faded out. On therefore puts
        // the position and the turn back as well as popping the star in; without that, a star won
        // again after a reset would appear beside its mark. The fall starts with a small hop, up
        // 14 units by 0.14 seconds, and fades from 0.3 on.
        return marker.With(new Animator(
            PopIn("On", star).Move(star, (0, 0, 0)).Turn(star, (0, 0)),
            new Clip("Off")
                .Move(star, (0, 0, 0), (0.14f, 6, 14, Ease.Out), (0.55f, 24, -70, Ease.In))
                .Turn(star, (0, 0), (0.55f, -140, Ease.Linear))
                .Fade(star, (0.3f, 1), (0.55f, 0))));
    }

    private static SceneObject HintButton(out SceneObject sparkles, out SceneObject endless, out SceneObject free)
    {
        // The system's sizes and speeds are fractions, unlike the canvas units in Confetti,
        // because it sits inside a Figure; values can't be copied from one to the other. At 14 a
        // second living 0.8 seconds, about 11 sparkles show at a time.
        sparkles = Figure(new SceneObject("Sparkles")
        {
            new ParticleSystem
            {
                Sprites = [Icons.Sparkle],
                Colors = [Palette.Sun, Palette.Coral, Palette.White],
                Rate = 14,
                Shape = EmissionShape.Circle(0.3f),
                Lifetime = 0.8f,
                Speed = (0.6f, 0.9f),
                Direction = (0, 360),
                Size = (0.4f, 0.6f),
                SizeOverLife = Curve.Linear(1, 0),
            },
        }).Hidden();
        // Takes nearly the same place as the free chip, so the two are meant to be shown one at a
        // time. Both belong to the button and swing with it.
        endless = Chip(Palette.White, Picture(Icons.Endless, 28, 16)).Pin(Side.Bottom, 0, -22);
        endless.Part<Image>().Crops = true;
        free = Chip(Palette.PaleMint, Text(LocIDs.Free, 18, 76)).Pin(Side.Bottom, 0, -26);

        var button = QuickButton("Hint", Icons.Hint, () => Hud.BtnHint()).With(endless, free);
        // The sparkles are beside the button, so its swelling and shaking leave them still.
        // Notification has its last key at 0.8 seconds but lasts 1.4, which gives a rest of 0.6
        // between nudges. OnIdle sets scale and turn outright, so a nudge that is broken off
        // halfway doesn't leave the button crooked.
        return Box(IconButtonSize, IconButtonSize, sparkles, button, new Animator(
            new Clip("OnIdle").Scale(button, (0, 1)).Turn(button, (0, 0)),
            new Clip("Notification", 1.4f).Looped()
                .Scale(button, (0, 1), (0.2f, 1.18f), (0.55f, 1.18f), (0.8f, 1))
                .Turn(button, (0.1f, 0), (0.2f, 10), (0.32f, -10), (0.44f, 8), (0.6f, 0))));
    }

    /// <summary>Where the bird has to last: what to do, and for how many seconds more, in place of a flag.</summary>
    private static SceneObject SurvivalGoal(out Label seconds) => Chip(Palette.PaleSun,
        Icon(Icons.Clock, 40),
        Text("", 36, 80).Keep(out seconds),
        Text(LocIDs.KeepTheBirdSafe, 30, 360)).Hidden();

    /// <summary>The pen or the eraser; the one in hand is mint.</summary>
    private static SceneObject Tool(string name, Sprite icon, Action pick)
    {
        // Keeps the plate and the picture apart: the state colours the first and scales only the
        // second, so the button itself keeps its size.
        var button = QuickButton(name, icon, pick, Palette.White).Keep(out Plate plate).Keep(out Image picture);
        // Each state sets the colour on entry, so the look depends only on the last state played.
        // The picture rests at 0.9 and grows to 1.05 when picked. Real time keeps the change from
        // depending on the speed of the game's clock.
        return button.With(new Animator(
            new Clip("NormalState").OnEnter(() => plate.Color = Palette.White).Scale(picture.Owner, (0, 0.9f)),
            new Clip("PressedState").OnEnter(() => plate.Color = Palette.Mint)
                .Scale(picture.Owner, (0, 0.9f), (0.2f, 1.05f, Ease.Overshoot)))
        { UsesRealTime = true });
    }

    /// <summary>
    /// A sprite in the world and not a widget, so its place in front or behind comes from the
    /// sorting layer and order given here, which put it at the depth of the bars.
    /// </summary>
    private static PooledObject FlyingTicket() => new SceneObject("Flying ticket")
    {
        new SpriteRenderer(Icons.Ticket) { SortingLayer = SortingLayer.UI, SortingOrder = UiDepth.Bars },
    }.Attach(new PooledObject());
}
