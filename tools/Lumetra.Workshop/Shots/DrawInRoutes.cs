namespace Lumetra.Workshop;

/// <summary>How the robot gets to each state of draw-in, as a player who has done the first few drawings.</summary>
public static class DrawInRoutes
{
    public static void List(Robot game)
    {
        game.GoHome();
        foreach (var (drawing, stars) in ((int[])[4, 3, 4, 1, 2]).Index())
            DrawIn.Inst.SetStarRating(drawing, stars);
        game.Press("Minigames");
        game.Press("Draw in");
    }

    public static void Tutorial(Robot game)
    {
        List(game);
        game.Press("Drawing 6");
        game.Wait(1.6f);
    }

    public static void Growing(Robot game)
    {
        Tutorial(game);
        game.Press("OK");
        game.GrowLine(0.6f);
    }

    public static Action<Robot> Result(float share, float secondsLater = 0) => game =>
    {
        Tutorial(game);
        game.Press("OK");
        game.DrawRound(share);
        game.Wait(secondsLater);
    };
}
