/*
 * Checks that an unreadable save, be it a garbled file or a directory in its place, survives
 * launches untouched, and that a reset moves it to a name ending in .old and lets saving work
 * again.
 */
namespace Lumetra.Tests.Gameplay.Driver;

public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData("a damaged file"), InlineData("a directory")]
    public void A_damaged_save_is_left_alone_until_the_player_resets_it_and_then_kept_aside(string damage)
    {
        using var game = Robot.Launch(new LaunchOptions { ExpectsErrors = true });
        var file = Path.Combine(game.DataDirectory, "SaveData", "default.data");
        game.Relaunch(() => Damage(file));
        game.Wait(1);
        // The second launch shows that the run with the damaged save didn't write over it.
        game.Relaunch();

        Assert.False(Game.IsSaveDataValid());
        Assert.Throws<NullReferenceException>(() => Game.Data);
        Assert.True(IsDamaged(file));
        Assert.DoesNotContain(game.Logged, entry => entry.Fault is not null);

        Game.Inst.ResetSaveData();
        Game.TotalCoins += 5;
        game.Relaunch();
        Assert.Equal((5, true), (Game.TotalCoins, IsDamaged(file + ".old")));

        void Damage(string path)
        {
            File.Delete(path);
            if (damage == "a directory")
                Directory.CreateDirectory(Path.Combine(path, "inside"));
            else
                File.WriteAllText(path, "damaged");
        }

        // The inner directory shows that the old content was kept, not just an empty directory of
        // the same name.
        bool IsDamaged(string path) =>
            damage == "a directory" ? Directory.Exists(Path.Combine(path, "inside")) : File.ReadAllText(path) == "damaged";
    }
}
