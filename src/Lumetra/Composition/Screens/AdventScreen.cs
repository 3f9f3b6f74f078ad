/*
 * Builds the advent calendar page and the template for its day cards. Build registers the
 * calendar's data, lays out the strip and buttons, and hands the parts that change to a
 * UI_AdventCalendar. DayCard is passed on as the card template, and each card carries a red and a
 * green face made by Face. Clicks reach the calendar through its static instance, and a claim
 * comes back through onClaimed, which sets off the sparkles and a sound.
 */
using Corvane;
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The advent calendar: a strip of red and green cards in the snow.</summary>
public static class AdventScreen
{
    private static Vector2 CardSize => new(320, 410);

    /// <summary>
    /// Looked up at each use, because the button handlers in Build are written before the calendar
    /// component is created.
    /// </summary>
    private static UI_AdventCalendar Calendar => UI_AdventCalendar.instance;

    public static SceneObject Build()
    {
        // The resource is registered under the bare path, while its text is read from the same
        // path with .csv added. This comes before the calendar is created, so that the data can be
        // found by then.
        Resources.Register(UI_AdventCalendar.dataPath, () => Resources.ReadText(UI_AdventCalendar.dataPath + ".csv"));
        // PlayOnEnable is off so that opening the page causes no burst; onClaimed starts it
        // instead.
        var sparkles = new ParticleSystem
        {
            Sprites = [Icons.Sparkle, Icons.Star],
            Burst = 28,
            PlayOnEnable = false,
            Lifetime = (0.6f, 1.1f),
            Speed = (300, 700),
            Size = (24, 52),
            Drag = 2,
            SizeOverLife = Curve.Linear(1, 0),
        };

        var snow = Sheet("Snow", new Image(Theme.Of(Environment.Winter).Backdrop) { Crops = true, CatchesPointer = true });
        // The claim and play buttons are pinned to the same spot at the bottom. Both go to the
        // calendar as separate objects, so that it can show one in place of the other.
        return Page(PanelID.AdventCalendar, snow,
                Banner(LocIDs.Advent_Title, Palette.Coral, 560, 84).Pin(Side.Top, 0, Margin),
                Chip(Palette.White, Icon(Icons.Clock, 40), Text(LocIDs.Advent_DaysLeft, maxWidth: 320).Keep(out UILocLabelText daysLeft))
                    .Pin(Side.BottomLeft, Margin, Margin + 12),
                Strip("Days", CardSize, 0).Keep(out HorizontalScrollSnap strip),
                Box(0, 0, sparkles),
                TextButton("Claim", LocIDs.GetNow, () => Calendar.ClaimPrize(), Palette.Sun, Icons.Gift).Pin(Side.Bottom, 0, Margin)
                    .Keep(out SceneObject claim),
                TextButton("Play", LocIDs.PlayNow, () => Calendar.OpenGameLink(), Palette.Mint, Icons.Play).Pin(Side.Bottom, 0, Margin)
                    .Keep(out SceneObject play))
            .WithNav(home: false, onBack: () => Calendar.ClosePanel())
            .WithCurrency()
            .WithoutStars()
            .With(new UI_AdventCalendar
            {
                audioOnEnable = MenuMusic.Playing(),
                adventCardPrefab = Template.Of(DayCard),
                adventCardParent = strip.scrollRect.content.Owner,
                scrollSnap = strip,
                daysRemainingText = daysLeft,
                claimButton = claim,
                playButton = play,
                onClaimed = () =>
                {
                    sparkles.Play();
                    Sound.Play("UI_Purchase_Generic");
                },
            });
    }

    private static AdventCard DayCard()
    {
        // Both faces are built at full card size in the same place, and AdventCard receives the
        // pair to choose between.
        var (red, green) = (Face(Palette.Coral), Face(Palette.Mint));
        return Box(CardSize.X, CardSize.Y, red.Card, green.Card).Attach(new AdventCard { red = red, green = green });
    }

    private static AdventCard.Face Face(Color color)
    {
        var active = Column(2,
            Paragraph(LocIDs.Advent_Collect, 270, 50, TextSize.Small).Keep(out UILocLabelText subtitle),
            Row(8, Icon(null, 52).Keep(out Image rewardIcon), Text("", TextSize.Large, 160).Inked().Keep(out Label amount)));
        // Sits almost where the reward row does, at -144 against -140, so the two are alternatives
        // for one spot.
        var completed = Icon(Icons.TickBadge, 84).At(0, -144);
        var card = Card(CardSize.X, CardSize.Y, color,
            Text(LocIDs.Advent_Day, TextSize.Large, 200).Inked().At(0, 166).Keep(out UILocLabelText day),
            Patch(276, 206, Palette.Paper).At(0, 26).With(Picture(null, 200, 176).Keep(out Image main)),
            Icon(null, 52).Pin(Side.TopLeft, 10, 10).Keep(out Image game),
            active.At(0, -140),
            completed);
        // Several arguments share a type, such as the three images game, main and rewardIcon, so
        // swapping them would still compile but fill the wrong places.
        return new AdventCard.Face(card, active, completed, day, subtitle, game, main, rewardIcon, amount);
    }
}
