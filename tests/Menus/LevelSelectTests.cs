/*
 * Checks which tips, pages and levels the level select screen shows, by pressing controls through
 * the robot and reading back what can be pressed. OpenLevelSelect gets there, and Page sums up the
 * visible page as a line of text. Two tests cut the current sketchbook's own list short through
 * Levels to get a small number of pages.
 */
namespace Lumetra.Tests.Menus;

public sealed class LevelSelectTests : IDisposable
{
    private readonly Robot game = Robot.Launch();

    private static List<LevelData> Levels => Game.Inst.CurrentSketchbook.levelPaths;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_tip_shows_at_every_visit_until_it_is_ticked_off()
    {
        // The visits run in order and build on each other: the ink tip shows twice because the
        // first visit leaves it unticked, then the ticket tip follows, then nothing is left.
        Assert.Equal(
            [(true, false), (true, false), (false, true), (false, false)],
            [Visit(tick: false), Visit(tick: true), Visit(tick: true), Visit(tick: false)]);

        (bool Ink, bool Tickets) Visit(bool tick)
        {
            game.Relaunch();
            OpenLevelSelect();
            game.Wait(1);
            var shown = (game.Shows("less ink"), game.Shows("lucky tickets"));
            if (tick)
                game.Press("Got it");
            return shown;
        }
    }

    [Fact]
    public void Pages_turn_by_arrow_wheel_and_swipe_and_follow_the_shape_of_the_window()
    {
        Levels.RemoveRange(10, Levels.Count - 10);
        OpenLevelSelect();
        Assert.Equal("1 2 3 4 5 6 >", Page());

        game.Press("Next");
        Assert.Equal("< 7 8 9 10", Page());

        // Four levels now fit instead of six, and the page kept is the one with level 7, the first
        // shown before.
        game.Resize(640, 480);
        Assert.Equal("< 5 6 7 8 >", Page());

        game.WheelList("Pages", 3);
        Assert.Equal("< 9 10", Page());

        game.DragList("Pages", new Vector2(300, 0));
        Assert.Equal("< 5 6 7 8 >", Page());
    }

    [Fact]
    public void Leaving_a_level_opens_its_page_and_a_page_that_is_gone_gives_way_to_the_last()
    {
        game.Step();
        game.EnterLevel(Levels[8].levelData.Path);
        game.Press("Leave");
        Assert.Equal("< 7 8 9 10 11 12", Page());

        game.Press("Settings");
        Levels.RemoveRange(3, Levels.Count - 3);
        game.Press("Back");
        Assert.Equal("1 2 3", Page());
    }

    [Fact]
    public void A_locked_level_stays_shut_and_an_open_one_starts()
    {
        OpenLevelSelect();
        game.Press("Level 4");
        Assert.True(game.IsOn(PanelID.LevelSelect));

        game.Press("Level 3");
        game.Wait(1);
        Assert.True(game.Shows("Level 3"));
        Assert.NotNull(Game.Inst.CurrentLevelSegment);
    }

    private void OpenLevelSelect()
    {
        // With no level won, Start goes straight into the first level, and leaving that leads to
        // the level select.
        game.Press("Start");
        game.Press("Leave");
    }

    /// <summary>
    /// Gives text such as "&lt; 5 6 7 8 &gt;", with an arrow where that way can be pressed; levels
    /// above 12 are not looked for.
    /// </summary>
    private string Page()
    {
        game.Wait(1);
        var numbers = Enumerable.Range(1, 12).Where(number => game.CanPress($"Level {number}"));
        return $"{(game.CanPress("Previous") ? "<" : "")} {string.Join(' ', numbers)} {(game.CanPress("Next") ? ">" : "")}".Trim();
    }
}
