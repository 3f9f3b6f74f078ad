namespace Lumetra.Tests.Gameplay;

public sealed class LessonTests
{
    // A bridge over a pit, and then, past a pillar, a step that wants a ramp. The lesson asks for the ramp at the pillar.
    private const string KeepDrawing = """
        {
          "name": "Keep drawing", "environment": "City", "start": [-4.6, -1.7], "goal": [4.5, -0.9], "hintAfterDeaths": 0,
          "pieces": [
            { "kind": "ground", "box": [-5.4, -3.1, -3.2, -1.7] },
            { "kind": "ground", "points": [[-2, -3.1], [-2, -1.7], [3.2, -1.7], [3.2, -0.9], [5.4, -0.9], [5.4, -3.1]] },
            { "kind": "ground", "box": [-0.6, -0.8, 0, 3.1] }
          ],
          "solution": [
            { "draw": [[-3.7, -1.45], [-1.5, -1.45]] },
            { "draw": [[1.4, -1.5], [3.35, -0.65]], "when": [-0.3, -1.4], "prompt": "Prompt_SecondLine" }
          ]
        }
        """;

    // The first line falls behind the bird, and the lesson asks for it to be rubbed out before the bird walks on.
    private const string RubItOut = """
        {
          "name": "Rub it out", "environment": "City", "start": [-3, -1], "goal": [4, -1],
          "pieces": [{ "kind": "ground", "box": [-5.4, -3.1, 5.4, -1] }],
          "solution": [{ "draw": [[-5, -0.8], [-4, -0.8]] }, { "erase": [[-4.5, -0.5], [-4.5, -1.2]], "when": [-2, -0.7] }]
        }
        """;

    [Theory]
    [InlineData(1.4f, -1.5f, 3.35f, -0.65f, false)] // on the guide
    [InlineData(1f, -1.6f, 3.5f, -0.75f, false)] // longer and lower
    [InlineData(2f, -1.6f, 3.3f, -0.8f, false)] // shorter and steeper
    [InlineData(1.2f, -1.6f, 2.2f, -1.6f, true)] // flat at the foot of the step
    public void A_lesson_stops_the_bird_only_for_a_line_that_is_not_drawn_yet(float fromX, float fromY, float toX, float toY, bool stops)
    {
        using var game = Robot.Launch();
        var attempt = game.EnterFixture(KeepDrawing).Draw(new(-3.7f, -1.45f), new(-1.5f, -1.45f));
        game.WaitUntil(() => Game.LevelStarted && !Game.Paused);
        attempt.Draw(new(fromX, fromY), new(toX, toY));

        Assert.Equal(stops, game.TryWaitUntil(() => Game.Paused, 6));
        Assert.Equal(1, Game.Inst.CurrentLevelSegment!.CurrentHintIndex);
        if (!stops)
            Assert.True(attempt.SeeItThrough().Won);
    }

    [Fact]
    public void The_eraser_lesson_lets_a_player_who_has_rubbed_the_line_out_walk_on()
    {
        using var game = Robot.Launch();
        var attempt = game.EnterFixture(RubItOut);
        game.Press("Hint");
        attempt.Draw(attempt.Level.Solution[0].Path);
        game.WaitUntil(() => Game.LevelStarted && !Game.Paused);
        game.Press("Erase");
        attempt.Draw(attempt.Level.Solution[1].Path);
        game.Press("Draw");

        var held = false;
        game.Stepped += () => held |= Game.Paused || PNL_HUD.EraserFtueActive;
        Assert.True(attempt.SeeItThrough().Won);
        Assert.False(held);
    }
}
