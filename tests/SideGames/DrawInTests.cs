/*
 * Plays the drawing game, in which a held press grows a line that is rated by how much of the
 * outline it would cover. Most tests start from AtHome or AtFirstDrawing, draw a line of a chosen
 * share and then leave, retry, watch a video or crash. What they compare is the saved rating and
 * coins, read again after a relaunch where saving matters. A full line earns four stars and 70
 * coins, the sum that most of the expected totals build on.
 */
using Corvane.GeneralAnalytics.Journals;

namespace Lumetra.Tests.SideGames;

public sealed class DrawInTests
{
    /// <summary>
    /// These shares sit exactly on the lowest length for one, two and three stars, so a shift in
    /// the limits of Rate shows at once.
    /// </summary>
    private const float Poor = 0.7f;
    private const float Good = 0.85f;
    private const float Great = 0.92f;

    private static PNL_DrawIn Board => PNL_DrawIn.Inst;

    private static int StarsOnShow => Board.starFillAnims.Count(star => star.Owner.IsActive);

    [Fact]
    public void A_line_is_rated_by_its_share_of_the_outline()
    {
        float[] lengths = [0, 0.55f, 0.7f, 0.85f, 0.92f, 0.97f, 1.04f, 1.1f];
        // The results 1 to 4 are stars, while 0 is too short and 5 is too long. A line may
        // overshoot a little: 1.04 still gives 4, but 1.1 does not.
        Assert.Equal([0, 0, 1, 2, 3, 4, 4, 5], lengths.Select(length => (int)new DrawIn().Rate(length, 1)));
    }

    [Fact]
    public void Only_a_better_rating_pays_and_it_pays_the_difference()
    {
        using var game = AtHome();
        // Three stars are worth 40 and four are worth 70, so the third round adds just 30. The
        // weaker and the repeated rounds add nothing, and the prize progress stays at 1
        // throughout.
        foreach (var (share, stars, coins) in ((float, int, int)[])[(Great, 3, 40), (Poor, 3, 40), (1, 4, 70), (1, 4, 70)])
        {
            game.PlayDrawIn(share: share);
            game.CrashAndRelaunch();
            Assert.Equal((stars, coins, 1), (DrawIn.Inst.GetStarRating(0), Game.TotalCoins, DrawIn.PrizeProgress));
            game.GoHome();
        }
    }

    [Theory]
    [InlineData("DrawIn/Back"), InlineData("Retry"), InlineData("Next"), InlineData("back key"), InlineData("hurry"), InlineData("quit")]
    public void Coins_in_flight_are_paid_once_however_the_player_leaves(string way)
    {
        using var game = AtFirstDrawing();
        game.DrawRound();
        game.WaitUntil(() => Robot.CoinsShown > 0);
        // A count between 1 and 69 proves that the coins are still on their way when the player
        // leaves.
        Assert.InRange(Robot.CoinsShown, 1, 69);

        if (way == "back key")
            game.PressBack();
        else if (way == "hurry")
            game.Tap(new Vector2(-3, 0));
        else if (way == "quit")
            game.Relaunch();
        else
            game.Press(way);
        game.Wait(3);
        // After quitting there is no running count to finish, so that case is judged by the saved
        // total alone.
        Assert.True(way == "quit" || Robot.CoinsShown == 70);
        game.CrashAndRelaunch();
        Assert.Equal((70, 4), (Game.TotalCoins, DrawIn.Inst.GetStarRating(0)));
    }

    [Fact]
    public void A_result_outlives_a_kill_in_the_moment_after_it()
    {
        using var game = AtFirstDrawing();
        game.DrawRound();
        game.CrashAndRelaunch();
        Assert.Equal((70, 4, 1), (Game.TotalCoins, DrawIn.Inst.GetStarRating(0), DrawIn.PrizeProgress));
    }

    [Theory]
    [InlineData(0.3f, "Too short!"), InlineData(1.2f, "Too long!")]
    public void A_miss_starts_again_by_itself_and_refunds_nothing_that_was_spent(float share, string caption)
    {
        using var game = AtFirstDrawing();
        game.DrawRound();
        game.Press("Next");
        // Spending 50 of the 70 coins leaves 20. If the retry put back an earlier total, the later
        // check would see 70 again.
        Game.TotalCoins -= 50;

        game.DrawRound(share);
        game.Wait(0.5f);
        Assert.True(game.Shows(caption) && !game.CanPress("DrawIn/Next"));
        game.Wait(1.5f);
        Assert.Equal((false, 20, 0), (Board.mainEorContainer.IsActive, Game.TotalCoins, DrawIn.Inst.CurrentStarRating));

        // The third start is the retry that follows the miss by itself, which therefore has to be
        // reported like the others.
        var reported = File.ReadLines(Journal.PathOf("firebase")).Count(line => line.Contains("\"_name\":\"DrawIn\""));
        Assert.Equal(5, reported); // Three starts, a win and a miss.
    }

    [Fact]
    public void Every_drawing_opens_the_next_and_can_be_drawn_to_three_stars_or_more_within_the_window()
    {
        using var game = AtFirstDrawing();
        Assert.Equal(24, DrawIn.Inst.drawingPaths.Count);
        foreach (var (index, drawing) in DrawIn.Inst.drawingPaths.Index())
        {
            // The line is held at full length so its tip can be measured before Release ends the
            // round. The tip must stay half a unit inside the camera's view.
            game.GrowLine(1);
            var tip = Board.playerLine.Owner.ToWorld(Board.playerLine.GetPoint(1));
            Assert.True(Camera.Main!.View.Grown(-0.5f).Contains(tip), $"The line round {drawing.path} ends at {tip}");
            game.Release();
            game.WaitUntil(() => Board.mainEorContainer.IsActive);

            var shape = Board.objectHolder.Owner.FindBelow<DrawInDefinition>()!;
            // The finished line is compared point by point with the outline, and no pair may be
            // more than one unit apart.
            Assert.All(shape.verts.Zip(Board.playerLine.Points), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 1));
            Assert.Equal((drawing.path, 4), (shape.Name, DrawIn.Inst.GetStarRating(index)));
            game.Press("Next");
        }

        game.Wait(0.5f);
        Assert.Equal((true, false, 24 * 70), (game.IsOn(PanelID.DrawInSelect), game.IsOn(PanelID.DrawIn), Game.TotalCoins));
        Assert.True(game.Shows("1-10"));
    }

    [Fact]
    public void A_bonus_star_comes_only_from_a_whole_video_and_stays_with_its_drawing()
    {
        using var game = AtFirstDrawing();
        game.DrawRound(Poor);
        Device.Current.HasAdvertisements = false;
        game.Press("BonusStar");
        game.Press("AdUnavailable/OK");

        Device.Current.HasAdvertisements = true;
        game.Press("BonusStar");
        game.CloseAdEarly();
        game.Press("BonusStar");
        game.WaitUntil(() => AdManager.AdActive);
        // Back is pressed while the advertisement is up, and it must neither leave the drawing nor
        // earn the star.
        game.PressBack();
        game.Wait(1);
        Assert.Equal((true, 1, 1), (game.IsOn(PanelID.DrawIn), StarsOnShow, DrawIn.Inst.CurrentStarRating));

        for (var stars = 2; stars <= 4; stars++)
        {
            game.Press("BonusStar");
            game.WatchAd();
            game.Wait(0.5f);
            Assert.Equal((stars, stars < 4), (StarsOnShow, game.CanPress("BonusStar")));
        }

        game.Press("Next");
        game.DrawRound(Good);
        game.Press("BonusStar");
        game.WatchAd();
        game.Press("Next");
        game.Wait(2);
        game.CrashAndRelaunch();
        Assert.Equal([4, 3, 0], Enumerable.Range(0, 3).Select(DrawIn.Inst.GetStarRating));
        // Stars from videos bring no coins: the first drawing pays 10 for its one drawn star and
        // the second 20 for its two, though they end with four and three.
        Assert.Equal(10 + 20, Game.TotalCoins);
    }

    [Fact]
    public void A_line_left_open_by_the_back_key_is_over_and_back_then_retraces_the_menus()
    {
        using var game = AtFirstDrawing();
        game.GrowLine(0.5f);
        game.PressBack();
        game.Wait(0.5f);
        // The press outlives the screen here. Letting go afterwards must not finish the abandoned
        // line, which would rate it and leave its sound looping or a result behind.
        game.Release();
        Assert.False(Sound.IsPlaying("Line_Draw_Lp"));

        game.Press("Drawing 1");
        game.Wait(1);
        Assert.Equal((0f, false), (Board.playerLine.Length, game.IsOn(PanelID.Popups)));

        foreach (var screen in (PanelID[])[PanelID.DrawInSelect, PanelID.MinigameSelect, PanelID.GameSelect])
        {
            game.PressBack();
            game.Wait(0.5f);
            Assert.True(game.IsOn(screen), $"Back did not lead to {screen}");
        }
    }

    [Fact]
    public void The_list_opens_at_the_first_drawing_to_do_and_keeps_the_next_one_locked()
    {
        using var game = AtHome();
        // Rating the first twelve drawings makes number 13 the first one to do, so the list opens
        // at 11-20 and number 14 stays locked.
        for (var drawing = 0; drawing < 12; drawing++)
            DrawIn.Inst.SetStarRating(drawing, 1);
        game.Press("Minigames");
        game.Press("Draw in");
        game.Press("Drawing 14");
        Assert.True(game.IsOn(PanelID.DrawInSelect) && game.Shows("11-20"));

        game.Press("Drawing 13");
        game.Wait(0.5f);
        Assert.True(game.IsOn(PanelID.Popups) && game.Shows("Level 13"));
        // The press that closes the popup must not also start a line, hence the check for length
        // 0.
        game.Press("OK");
        game.Wait(1);
        Assert.Equal((0f, false), (Board.playerLine.Length, Board.mainEorContainer.IsActive));
    }

    private static Robot AtHome()
    {
        var game = Robot.Launch();
        game.GoHome();
        return game;
    }

    private static Robot AtFirstDrawing()
    {
        var game = AtHome();
        game.OpenDrawing();
        return game;
    }
}
