/*
 * Builds the daily challenges page: a carousel of level cards, and a card that counts down to what
 * comes next. Build lays out the page and gives PNL_DailyChallenges the scroller, the countdown
 * label and Challenge as the template for its buttons. Challenge wraps a LevelCard with the time
 * left above and the win rate below, and hands their changing parts to the button component.
 */
using Corvane;
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The open challenges as snapshots in a row, each with its time left above it.</summary>
public static class DailyChallengesScreen
{
    private const float Zoom = 1.25f;

    /// <summary>
    /// The extra 150 leaves 75 above the enlarged card for the time left and 75 below it for the
    /// win rate.
    /// </summary>
    private static Vector2 Cell => LevelCard.Size * Zoom + new Vector2(0, 150);

    public static SceneObject Build()
    {
        // Takes the same cell size as a challenge, so that it fits the carousel's even steps.
        var comingSoon = Box(Cell.X, Cell.Y, Card(300, 280, Palette.Lilac,
            Column(10, Icon(Icons.Calendar, 110).Swaying(), Text(LocIDs.ComingSoon, maxWidth: 260),
                Text("", TextSize.Large, 260).Keep(out Label countdown))));
        return Page(PanelID.DailyChallenges, Paper(Palette.Sky),
                Title(LocIDs.Daily_Title, 520),
                Carousel("Challenges", Cell, 40, comingSoon).BetweenBirdAndFlag(Environment.Medieval, 230, -150)
                    .Keep(out ScrollSnap scroll),
                Arrows(() => PNL_DailyChallenges.Inst.BtnPrev(), () => PNL_DailyChallenges.Inst.BtnNext()))
            .WithNav(settings: true, onBack: () => PanelManager.Instance.ReturnToScreen(PanelID.GameSelect))
            .WithCurrency()
            .With(new PNL_DailyChallenges
            {
                audioOnEnable = MenuMusic.Playing(),
                scroll = scroll,
                buttonHolder = scroll.buttonHolder.Owner,
                levelButtonPrefab = Template.Of(Challenge),
                comingSoonTimerText = countdown,
            });
    }

    private static UI_LevelButton_Challenge Challenge()
    {
        var card = new LevelCard();
        var timeLeft = Chip(Palette.Sun, Icon(Icons.Clock, 36), Text("").Keep(out Label count),
            Text(LocIDs.DaysLeft, maxWidth: 260).Keep(out UILocLabelText unit));
        var winRate = Row(8, Icon(Icons.Trophy, 36), Text("").Keep(out Label share), Text(LocIDs.Daily_WinRate, TextSize.Small, 280));
        // Created before the snapshot, which needs its BtnPlayLevel as the click handler, and
        // attached at the end, once the whole cell exists.
        var button = new UI_LevelButton_Challenge
        {
            buttonText = card.Number,
            screenshotImage = card.Picture,
            characterImage = card.Bird,
            starFills = card.StarFills,
            lockedStateObjects = [card.Padlock],
            timerText = count,
            timeframeText = unit,
            pctPlayersBeatenText = share,
            pctPlayersBeatenDisplay = winRate,
        };

        var snapshot = Box(0, 0, card.AsButton(button.BtnPlayLevel));
        // Only the box around the card is scaled, so the chip and the win rate keep their normal
        // text size. Cell uses the same Zoom, which keeps the two in step.
        snapshot.LocalScale = new Vector2(Zoom);
        return Box(Cell.X, Cell.Y, timeLeft.Pin(Side.Top), snapshot, winRate.Pin(Side.Bottom)).Attach(button);
    }
}
