/*
 * Plays the real program from first launch to saved progress, with nothing but mouse commands sent
 * to a virtual screen. The test learns what happened from the analytics journal, which it polls,
 * and from the sound mix, which SDL writes to a file. Three runs share one player's data: an
 * audible one that wins a level, a muted one that must start from the game selection, and a robot
 * game that reads the stars from the moved save. Each process has to exit before the next step
 * touches its files.
 */
using System.Runtime.InteropServices;
using Lumetra.Composition;

namespace Lumetra.Tests.Desktop;

/// <summary>The real program, played by the mouse alone.</summary>
public sealed class MainRoadTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("lumetra-").FullName;
    private readonly VirtualScreen screen = new();

    private string Recording => Path.Combine(data, "mix.raw");

    public void Dispose()
    {
        screen.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void A_newcomer_draws_wins_moves_on_and_finds_the_stars_again_and_is_heard_until_they_mute_the_game()
    {
        using (var game = Start())
        {
            ClickUntil(game, "640 400", () => LevelEvents("level_start") == 1);
            screen.Xdotool(DragAlongTheHint());
            game.Await(() => LevelEvents("level_complete") == 1);

            // "Next", and between its presses one of the prize cards.
            ClickUntil(game, "1130 655 click 1 sleep 0.4 mousemove 640 380", () => LevelEvents("level_start") == 2);
            // The upper bound keeps the mix below full scale, the lower one proves that something
            // was heard.
            Assert.InRange(QuitAndMeasurePeak(game), 0.02f, 0.999f);
        }

        File.WriteAllText(Path.Combine(data, "preferences.json"), """{ "SoundMuted": 1, "MusicMuted": 1 }""");
        using (var game = Start())
        {
            // Only a player with a star is taken home instead of into the first level.
            ClickUntil(game, "640 690", () => Journal.Contains("GameSelect"));
            Assert.Equal(0, QuitAndMeasurePeak(game));
        }

        using var saved = Robot.Launch(new LaunchOptions
        {
            PrepareData = folder =>
            Directory.Move(Path.Combine(data, "SaveData"), Path.Combine(folder, "SaveData"))
        });
        // Reads the rating through the game's own loading, so it proves that the win reached the
        // disk.
        Assert.Equal(3, Game.Inst.GetStarRating(0, 0, 0));
    }

    private string Journal =>
        Path.Combine(data, "Analytics", "engine.jsonl") is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    /// <summary>The first level's hint as a drag of the mouse over a window of 1280 by 720, where a unit is 120 pixels.</summary>
    private static string DragAlongTheHint()
    {
        var hint = LevelFile.Read(Landmarks.FirstLevel).Solution[0].Path;
        // Takes the start, middle and end of the path by length, since step / 2 runs through 0,
        // 0.5 and 1. The screen's y grows downwards, so it is subtracted: the point (1, 2) becomes
        // pixel 760 120.
        var pixels = Enumerable.Range(0, 3).Select(step => Polyline.PointAt(hint, Polyline.Length(hint) * step / 2))
            .Select(point => $"{640 + point.X * 120:0} {360 - point.Y * 120:0}").ToList();
        return $"mousemove {pixels[0]} mousedown 1 sleep 0.2 mousemove {pixels[1]} sleep 0.2 mousemove {pixels[2]} sleep 0.2 mouseup 1";
    }

    /// <summary>
    /// Splitting on the name yields one piece more than there are occurrences.
    /// </summary>
    private int LevelEvents(string name) => Journal.Split(name).Length - 1;

    private GameProcess Start() => new GameProcess(screen, data, new()
    {
        ["SDL_AUDIO_DRIVER"] = "disk",
        ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording,
    }).AwaitFirstFrame();

    /// <summary>Each click is far shorter than a frame.</summary>
    private void ClickUntil(GameProcess game, string place, Func<bool> done) => game.Await(() =>
    {
        // The place is pasted into the command, so it may carry further commands, as the one for
        // "Next" does. The click comes before the test and is repeated on each poll until the
        // journal shows its effect.
        screen.Xdotool($"mousemove {place} click 1 sleep 0.9");
        return done();
    });

    private float QuitAndMeasurePeak(GameProcess game)
    {
        game.Process.Signal("TERM");
        Assert.Equal(0, game.AwaitExit().Code);
        Assert.DoesNotContain("Error", game.Log);
        // The recording is read as 32-bit float samples, and only after the exit, when it is
        // complete. Max throws if there are none, so silence passes only when something was
        // recorded.
        return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Recording)).ToArray().Max(Math.Abs);
    }
}
