/*
 * Runs a diagnostics component in a launched game and checks both ends of its work: the metadata
 * kept in CrashReporter and the report file written after a fault. The constructor installs the
 * reporter before the component joins the scene.
 */
using Corvane.Diagnostics;

namespace Lumetra.Tests.GeneralAnalytics;

public sealed class CrashReportTests : IDisposable
{
    private readonly DiagnosticsManager diagnostics = new();
    private readonly Robot game;

    public CrashReportTests()
    {
        game = Robot.Launch(() =>
        {
            CrashReporter.Install();
            Scene.Add(new SceneObject("Diagnostics") { diagnostics });
        });
        game.ExpectsErrors = true;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fault_that_repeats_every_frame_is_reported_once_with_what_the_game_was_doing()
    {
        diagnostics.AssignMetaData("active_panel", () => "HUD");
        Scene.Add(new SceneObject("Lamp") { new Faulty() });
        game.Step(5);

        // Faulty throws on each of the five frames, yet the exception's line may stand in the file
        // only once.
        var report = File.ReadAllLines(Path.Combine(game.DataDirectory, CrashReporter.FileName));
        Assert.Single(report, "System.InvalidOperationException: The bulb has gone");
        Assert.Contains("active_panel: HUD", report);
        Assert.Contains("application_paused: False", report);
    }

    [Fact]
    public void Dynamic_values_are_read_again_every_half_minute_even_when_one_of_them_fails()
    {
        var level = 1;
        // The function is read on assignment, while level is still 1, so the later failure leaves
        // "fine" in place.
        diagnostics.AssignMetaData("broken", () => level == 1 ? "fine" : throw new InvalidOperationException());
        diagnostics.AssignMetaData("level", () => $"{level}");
        diagnostics.AssignMetaData("fixed", () => $"{level}");
        // A plain value replaces the function under the same key, so this entry must stay Thai
        // when level changes.
        diagnostics.AssignMetaData("fixed", LocLanguages.Thai);
        level = 2;

        game.Wait(29);
        Assert.Equal("1", CrashReporter.Metadata["level"]);
        // The waits add up to 31 seconds, just past the half minute.
        game.Wait(2);
        Assert.Equal(["fine", "2", "Thai"], new[] { "broken", "level", "fixed" }.Select(key => CrashReporter.Metadata[key]));
        Assert.StartsWith("Unable to update the dynamic meta-data for 'broken'", Assert.Single(game.Errors));
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("The bulb has gone");
    }
}
