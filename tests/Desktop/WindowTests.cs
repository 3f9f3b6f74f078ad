/*
 * Runs the real program as a separate process and judges it from outside: by pixels of the virtual
 * screen, its log, its journal, its complaints and its exit code. The tests of good conditions
 * wait for the first frame, act through xdotool or a signal, and poll until the effect shows.
 * Those of bad conditions go through AssertRefuses, which expects the process to end by itself
 * with a given code and a single complaint.
 */
using SkiaSharp;

namespace Lumetra.Tests.Desktop;

/// <summary>The real program on a virtual screen, in good conditions and bad.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("lumetra-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Theory]
    [InlineData(true, "drawing on GL", "TERM"), InlineData(false, "drawing on the CPU", "INT")]
    public void The_window_draws_follows_a_resize_and_quits_cleanly(bool withGl, string renderer, string signal)
    {
        // The screen is larger than the window at first, so the pixel at 1590, 990 lies outside it
        // until the resize.
        using var screen = new VirtualScreen(1600, 1000, withGl);
        // GL is asked for in both cases. On the screen without it the program must fall back to
        // the CPU and still start.
        using var game = new GameProcess(screen, data, new() { ["LUMETRA_RENDERER"] = "gl" }).AwaitFirstFrame();
        Assert.Contains(renderer, game.Log);
        game.Await(() => IsPainted(screen, 800, 500));
        Assert.False(IsPainted(screen, 1590, 990));

        // The search prints the window's id, which the next command needs.
        var window = screen.Xdotool("search --onlyvisible --name ^Lumetra$");
        screen.Xdotool($"windowmove {window} 0 0 windowsize {window} 1600 1000");
        game.Await(() => IsPainted(screen, 1590, 990));

        game.Process.Signal(signal);
        Assert.Equal(0, game.AwaitExit().Code);
        Assert.Contains("Quit", game.Log);
        Assert.DoesNotContain("Error", game.Log);
    }

    [Fact]
    public void A_window_that_rests_on_a_still_screen_wakes_for_one_key()
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, data).AwaitFirstFrame();
        var journal = Path.Combine(data, "Analytics", "engine.jsonl");
        Until("mousemove 640 400 click 1 sleep 1", "level_start");
        Until("key Escape sleep 1", "LevelSelect");

        // Nothing moves on the level select, so by now the window rests between frames.
        Thread.Sleep(2000);
        // Sent once and outside Until, which would repeat it: the single press has to wake the
        // window, and the wait below only looks at the journal.
        screen.Xdotool("key Escape");
        game.Await(() => Logged("GameSelect"));

        bool Logged(string what) => File.Exists(journal) && File.ReadAllText(journal).Contains(what);
        void Until(string act, string logged) => game.Await(() =>
        {
            screen.Xdotool(act);
            return Logged(logged);
        });
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line() => AssertRefuses(new GameProcess(null, data), 1, "no display");

    [Fact]
    public void An_unknown_option_shows_the_usage() =>
        AssertRefuses(new GameProcess(null, data, program: [GameProcess.Game, "--cheat"]), 2, "Usage");

    [Fact]
    public void A_data_directory_that_cannot_be_written_is_refused()
    {
        // A plain file stands where the directory should be. It must be refused and also keep its
        // contents.
        var file = Path.Combine(data, "file");
        File.WriteAllText(file, "keep");
        AssertRefuses(new GameProcess(null, file), 1, "cannot be written");
        Assert.Equal("keep", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("none"), InlineData("alsa")]
    public void A_second_copy_is_refused_and_the_first_plays_on_even_without_an_audio_device(string soundSystem)
    {
        using var screen = new VirtualScreen();
        using var first = new GameProcess(screen, data, new() { ["SDL_AUDIO_DRIVER"] = soundSystem }).AwaitFirstFrame();
        // Both processes get the same data directory, which is what makes the second one a copy.
        AssertRefuses(new GameProcess(screen, data), 1, "already running");

        first.Process.Signal("TERM");
        var (code, complaints) = first.AwaitExit();
        Assert.Equal(0, code);
        // Single also demands that the missing device is reported once and that the refused copy
        // left no complaint with the first.
        Assert.Contains("No audio device", Assert.Single(complaints));
    }

    /// <summary>
    /// Takes over the process and disposes it, so callers can pass a new one inline.
    /// </summary>
    private static void AssertRefuses(GameProcess game, int exitCode, string reason)
    {
        using (game)
        {
            var (code, complaints) = game.AwaitExit();
            Assert.Equal(exitCode, code);
            Assert.Contains(reason, Assert.Single(complaints));
        }
    }

    /// <summary>
    /// Counts any colour but pure black as painted, so the probed pixels must lie where the game
    /// draws something else. Each call takes a new picture.
    /// </summary>
    private static bool IsPainted(VirtualScreen screen, int x, int y)
    {
        using var picture = screen.Picture();
        return picture.GetPixel(x, y) != SKColors.Black;
    }
}
