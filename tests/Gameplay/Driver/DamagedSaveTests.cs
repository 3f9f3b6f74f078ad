namespace Lumetra.Tests.Gameplay.Driver;

public sealed class DamagedSaveTests
{
    [Fact]
    public void A_damaged_save_is_left_alone_until_the_player_resets_it()
    {
        using var game = Robot.Launch(new LaunchOptions { ExpectsErrors = true });
        var file = Path.Combine(game.DataDirectory, "SaveData", "default.data");
        game.Relaunch(() => File.WriteAllText(file, "damaged"));
        game.Wait(1);
        game.Relaunch();

        Assert.False(Game.IsSaveDataValid());
        Assert.Throws<NullReferenceException>(() => Game.Data);
        Assert.Equal("damaged", File.ReadAllText(file));
        Assert.DoesNotContain(game.Logged, entry => entry.Fault is not null);

        Game.Inst.ResetSaveData();
        Game.TotalCoins += 5;
        game.Relaunch();
        Assert.Equal(5, Game.TotalCoins);
    }
}
