/*
 * Builds the page of sketchbooks as a carousel with arrows, run by a PNL_SketchbookSelect.
 * Sketchbook is the template for one book, with its cover, counters, padlock and a "coming soon"
 * face, handed to a UI_SketchbookButton to fill in. Unlocking makes the animator that locks the
 * cover or plays the padlock's opening.
 */
using Corvane;
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>A season's sketchbooks in a row: spiral-bound, each with its cover picture and perhaps a padlock.</summary>
public static class SketchbookSelectScreen
{
    private static Vector2 BookSize => new(400, 440);

    public static SceneObject Build() =>
        Page(PanelID.SketchbookSelect, Paper(),
            Title(LocIDs.Sketchbooks),
            Carousel("Sketchbooks", BookSize, -20).BetweenBirdAndFlag(Environment.City, 230, -190).Keep(out ScrollSnap scroll).At(0, 6),
            Arrows(() => PNL_SketchbookSelect.Inst.BtnPrev(), () => PNL_SketchbookSelect.Inst.BtnNext()))
        .WithNav(settings: true, onBack: () => PanelManager.Instance.ReturnToScreen(PanelID.SeasonSelect))
        .WithCurrency()
        .With(new PNL_SketchbookSelect
        {
            audioOnEnable = MenuMusic.Playing(),
            scroll = scroll,
            buttonHolder = scroll.buttonHolder.Owner,
            sketchbookButtonPrefab = Template.Of(Sketchbook),
        });

    private static UI_SketchbookButton Sketchbook()
    {
        var padlock = Icon(Icons.Lock, 130).At(0, 22);
        var price = Chip(Palette.White, Icon(Icons.Star, 36), Text("").Keep(out Label required)).At(0, -76);
        // Its size of 0 is replaced by stretching over the cover photo. Padlock and price are
        // added to the photo after it, so the veil doesn't dim them.
        var veil = Patch(0, 0, Palette.Ink with { A = 0.55f }, radius: 4).Stretched();
        // As large as the book and last among its parts, so while shown it covers cover, counters
        // and rings.
        var comingSoon = Card(BookSize.X, BookSize.Y, Palette.Stone,
            Column(20, Icon(Icons.Book, 150), Text(LocIDs.ComingSoon, TextSize.Large, 340)));
        // Each ring is 44 wide and sticks out 18 past the left edge, leaving 26 on the cover.
        var rings = Column(30, Enumerable.Range(0, 7).Select(_ => Patch(44, 14, Palette.Ink, radius: 7))).Pin(Side.Left, -18);

        var face = Card(BookSize.X, BookSize.Y, Palette.White,
            Patch(338, 258, Palette.Paper).At(12, 58).Keep(out Graphic frame),
            Photo(null, 320, 240, veil).At(12, 58).Keep(out Image cover).With(padlock, price),
            Text(LocIDs.Place_City, TextSize.Title, 330).Inked().At(12, -110).Keep(out UILocLabelText place),
            Row(12,
                Chip(Palette.White, Icon(Icons.Flag, 36), Text("").Keep(out Label levels)),
                Chip(Palette.White, Icon(Icons.Star, 36), Text("").Keep(out Label earned))).At(12, -174),
            rings,
            comingSoon);

        // Created before the pressable, which needs its BtnSelect. That is why scaleTransform
        // starts as an empty box and receives the face only afterwards. The place name is set
        // through onShown, from whichever book the button is given.
        var button = new UI_SketchbookButton
        {
            anim = Unlocking(veil, padlock, price),
            scaleTransform = Box(BookSize.X, BookSize.Y),
            chapterImage = cover,
            bgImage = face.Get<Plate>(),
            shadowImage = rings.Part<Plate>(),
            frameImage = frame,
            levelTexts = [levels],
            starsEarnedText = earned,
            starsRequredText = required,
            comingSoonState = comingSoon,
            onShown = book => place.Set(Places.NameOf(book)),
        };
        return Box(BookSize.X, BookSize.Y, button.scaleTransform.With(Pressable("Book", face, button.BtnSelect)), button.anim)
            .Attach(button);
    }

    /// <summary>
    /// Builds the animator's four states over the veil, padlock and price, which fade separately.
    /// </summary>
    private static Animator Unlocking(SceneObject veil, SceneObject padlock, SceneObject price)
    {
        var shackle = padlock.Get<Image>();
        // Makes a state that holds from its first moment, with a single key for each value. It
        // also restores the closed lock and normal size, which "Unlock" leaves changed, so a
        // button can go back to "Locked".
        Clip Showing(string state, float opacity) => new Clip(state)
            .OnEnter(() => shackle.Sprite = Icons.Lock)
            .Fade(veil, (0, opacity)).Fade(padlock, (0, opacity)).Fade(price, (0, opacity)).Scale(padlock, (0, 1));

        // "Waiting" has no keys and changes nothing. "Unlock" shakes the padlock until 0.4
        // seconds, when it is upright again; then the open lock and the sound come in, and it
        // grows to 1.7 while fading. Everything is at opacity 0 by 0.9, matching "Unlocked".
        return new Animator(
            new Clip("Waiting"),
            Showing("Locked", 1),
            Showing("Unlocked", 0),
            new Clip("Unlock")
                .Turn(padlock, (0, 0), (0.1f, 14), (0.2f, -14), (0.3f, 14), (0.4f, 0))
                .At(0.4f, () =>
                {
                    shackle.Sprite = Icons.Unlock;
                    Sound.Play("UI_Buy_Pencil");
                })
                .Scale(padlock, (0.4f, 1), (0.9f, 1.7f))
                .Fade(padlock, (0.7f, 1), (0.9f, 0)).Fade(veil, (0.5f, 1), (0.9f, 0)).Fade(price, (0.4f, 1), (0.6f, 0)));
    }
}
