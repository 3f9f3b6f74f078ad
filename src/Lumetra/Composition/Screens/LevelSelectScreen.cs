/*
 * Builds the page that lists a sketchbook's levels as a grid inside a pager. Build lays out the
 * page, then hands the grid, the two arrows and a template of LevelButton to a new
 * PNL_LevelSelect. The pager's callbacks look up PNL_LevelSelect.Inst only when they run, so they
 * can be wired up before that panel is made.
 */
using Corvane;
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>A sketchbook's levels, as snapshots on squared paper.</summary>
public static class LevelSelectScreen
{
    private static PNL_LevelSelect Levels => PNL_LevelSelect.Inst;

    public static SceneObject Build()
    {
        // Three columns are only a start: LevelGrid sets the count to half of
        // PNL_LevelSelect.NumButtons in its late frames, so 8 buttons give 4 columns.
        var grid = Grid(3, LevelCard.Size, 26).At(0, -16).With(new LevelGrid());
        var pager = Pager(grid, () => PNL_LevelSelect.PageCount, () => Levels.CurrentPage, () => Levels.PageDown(), () => Levels.PageUp(),
            out var previous, out var next);
        pager.Part<PageDots>().Owner.Pin(Side.Bottom, 0, 22);

        // The player may have come here out of a level rather than through the shelf of sketchbooks, and then back leads home.
        return Page(PanelID.LevelSelect, Paper(), pager, Title(LocIDs.Home_Levels).Keep(out UILocLabelText title),
                Tips((Icons.Star, LocIDs.Tip_Ink), (Icons.Ticket, LocIDs.Tip_Tickets)))
            .WithNav(settings: true, onBack: () => PanelManager.Instance.ReturnToScreen(PanelID.SketchbookSelect))
            .WithCurrency()
            .WithStars()
            .With(new PNL_LevelSelect
            {
                audioOnEnable = MenuMusic.Playing(),
                levelButtonPrefab = Template.Of(LevelButton),
                levelButtonHolder = grid,
                leftButton = previous,
                rightButton = next,
                onSketchbookShown = sketchbook =>
                    title.Set(Places.NameOf(sketchbook)),
            });
    }

    private static UI_LevelButton LevelButton()
    {
        // A press rattles the card only while its padlock is active, so that same object has to be
        // the one in lockedStateObjects.
        var card = new LevelCard();
        var button = new UI_LevelButton
        {
            buttonText = card.Number,
            screenshotImage = card.Picture,
            characterImage = card.Bird,
            starFills = card.StarFills,
            lockedStateObjects = [card.Padlock],
            unlockedStateObjects = [card.Bird.Owner],
        };
        return card.AsButton(button.BtnPlayLevel).Attach(button);
    }
}
