/*
 * Checks that RemoteSync takes its values from a JSON file in the data directory, follows changes
 * to it while the game runs, and uses a built-in value wherever the file gives none that is
 * usable.
 */
using Lumetra.Tests.Gameplay.Driver;

namespace Lumetra.Tests.Services;

public sealed class RemoteSyncTests : IDisposable
{
    private readonly Robot game = DriverScene.Launch();

    private string FilePath => Path.Combine(game.DataDirectory, RemoteSync.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_file_is_read_at_the_start_and_whenever_it_changes()
    {
        game.Relaunch(() => File.WriteAllText(FilePath, """{ "LowHintCost": 10, "ScratchieLevelFrequency": 9 }"""));
        // The cost of 10 is accepted, but the frequency of 9 is not and reads as 3.
        Assert.Equal((10, 3), (RemoteSync.GetHintCost(HintLevelRequirement.Low), RemoteSync.ScratchieLevelFrequency));

        File.WriteAllText(FilePath, """{ "CoinBoostDurationHrs": 4 }""");
        game.Wait(1.1f);
        // A changed file replaces the old one as a whole: LowHintCost is no longer in it and
        // returns to 25 instead of staying at 10.
        Assert.Equal((25, 4f), (RemoteSync.LowHintCost, RemoteSync.CoinBoostDurationHrs));

        File.Delete(FilePath);
        game.Wait(1.1f);
        Assert.Equal(2, RemoteSync.CoinBoostDurationHrs);
    }

    [Theory]
    [InlineData("""{ "JackpotStarsRequired": 5"""), InlineData("[1]"), InlineData("")]
    [InlineData("""{ "JackpotStarsRequired": "5", "AdCoinsMin": 1.5, "CoinBoostDurationHrs": null }""")]
    [InlineData("""{ "JackpotStarsRequired": 0, "AdCoinsMin": 201, "CoinBoostDurationHrs": 1e99 }""")]
    public void Whatever_is_malformed_or_would_break_its_reader_gives_the_built_in_value(string json)
    {
        game.Relaunch(() => File.WriteAllText(FilePath, json));
        // The first three files cannot be used at all. In the last two, each value is judged by
        // itself and has the wrong type or lies out of range, as with 0 stars or 1e99 hours.
        Assert.Equal((15, 100, 2f), (RemoteSync.JackpotStarsRequired, RemoteSync.AdCoinsMin, RemoteSync.CoinBoostDurationHrs));
    }
}
