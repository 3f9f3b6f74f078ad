using Lumetra.Composition;

namespace Lumetra.Workshop;

/// <summary>The busiest moments of the game, frame by frame.</summary>
/// <param name="scenes">The starts of the names of the scenes to time; all of them when there are none.</param>
public sealed class FrameBench(Scoreboard board, Vector2 size, string[] scenes)
{
    private const double TimesTheFloor = 3;

    /// <summary>Sixty frames a second on a large window, and twice as many on one of up to 1280x720, for a fast display.</summary>
    private readonly double frameBudget = size.X * size.Y > 1280 * 720 ? 16.7 : 8.3;

    private double floor;

    /// <summary>A scene of nothing but one picture that fills the window. Its floor paints it whole in every frame.</summary>
    public static void BareScene() =>
        Scene.Add(new SceneObject("Picture") { new Camera(), new SpriteRenderer(Theme.Of(Environment.Outdoor).Backdrop) });

    public void Run()
    {
        Console.WriteLine($"Frames at {size.X}x{size.Y}, each within {frameBudget} ms");
        using (var bare = Robot.Launch(new LaunchOptions { BuildScene = BareScene, WindowSize = size }))
        using (var frames = new FrameLog(bare))
        {
            bare.RepaintsOnlyChanges = false;
            bare.Step(600);
            floor = frames.Median;
        }

        Measure("a level, while drawing", game => game.EnterLevel(Landmarks.FirstFinale), game =>
            new Attempt(game).FollowHints().SeeItThrough(), steady: false);
        Measure("the busiest level, ten lines, a particle pen", FillBusiestLevel, game => game.Wait(6));
        Measure("the end of a round", game => game.EnterLevel(Landmarks.FirstLevel).FollowHints().SeeItThrough(), game => game.Wait(8));
        Measure("a flung carousel", OpenSeasons, Fling);
        Measure("the largest fill", OpenLargestFill, Fill, steady: false);
        Measure("a fast scratch", DealScratchCard, game => game.ScratchAllOver(speed: 30), steady: false);
    }

    private static void FillBusiestLevel(Robot game)
    {
        var busiest = LevelsCommand.AllLevels.Select(LevelFile.Read).MaxBy(level => level.Build().Owner.AllBelow<Renderer>().Count())!;
        Game.Inst.CurrentPencilId = Game.Inst.Pencils.First(pen => pen.linePrefab is { particleSystems.Length: > 0 }).nameId;
        game.EnterLevel(busiest.Path);

        // The character is kept out of harm's way and the ink topped up, so that the scene stays as full as it gets.
        Game.Inst.CurrentLevelSegment!.staticLevel = Game.Inst.CurrentLevelSegment.noDeathCountdown = true;
        Game.Inst.CurrentLevelSegment.completionTime = float.PositiveInfinity;
        Game.PlayerInstance!.collider.Enabled = false;
        Game.PlayerInstance.rb.GravityScale = 0;
        for (var line = 0; line < 40 && DrawingManager.Inst.LineInstances.Count < 10; line++)
        {
            Game.LeadLeft = Game.maxLead = 100;
            game.Drag([.. Enumerable.Range(0, 33).Select(step => new Vector2(-4 + step / 4f, 2 + 0.1f * MathF.Sin(step + line)))],
                speed: 12);
            game.Wait(0.5f);
        }

        if (DrawingManager.Inst.LineInstances.Count < 10)
            throw new InvalidOperationException($"There is no room for ten lines in {busiest.Path}");
    }

    private static void OpenSeasons(Robot game)
    {
        game.GoHome();
        game.ShowSeason(0);
    }

    private static void Fling(Robot game)
    {
        for (var fling = 0; fling < 8; fling++)
        {
            game.DragList("Seasons", new Vector2(fling % 2 == 0 ? -500 : 500, 0), speed: 30);
            game.Wait(0.8f);
        }
    }

    private static void OpenLargestFill(Robot game)
    {
        game.GoHome();
        game.GoToColouringBook();
        game.OpenPicture(2);
        game.Press("Gradient");
    }

    private static void Fill(Robot game)
    {
        for (var tap = 0; tap < 30; tap++)
        {
            game.Tap(game.PlaceOfPixel(20 + tap % 2 * 1100, 300));
            game.WaitUntil(() => game.Colouring.IsDry);
        }
    }

    private static void DealScratchCard(Robot game)
    {
        game.Press("Start");
        Game.LuckyTickets = RemoteSync.LuckyTicketDrawEntry;
        game.WinLevel();
        game.OpenScratchCard();
    }

    /// <param name="steady">Whether the goals for a typical frame apply, besides the one for nearly every frame.</param>
    private void Measure(string what, Action<Robot> prepare, Action<Robot> play, bool steady = true)
    {
        if (scenes.Length > 0 && !scenes.Any(scene => what.StartsWith(scene, StringComparison.OrdinalIgnoreCase)))
            return;
        using var game = Robot.Launch(new LaunchOptions { WindowSize = size });
        using var frames = new FrameLog(game);
        prepare(game);
        frames.Restart();
        play(game);

        board.AtMost($"{what}: 99 %", frames.NearlyWorst, frameBudget, "ms", floor);
        if (!steady)
            return;
        board.AtMost("  median", frames.Median, TimesTheFloor * floor, "ms", floor);
        board.AtMost("  allocated in a median frame", frames.MedianBytes, 1024, "B");
    }
}
