/*
 * Checks that a win whose save fails is announced to the player and still reaches the disk once
 * writing works again, both with default options and with LaunchOptions.Shipped.
 */
using Lumetra.Tests.Menus.EndOfRound;

namespace Lumetra.Tests.SaveData;

public sealed class FullDiskTests
{
    [Theory]
    [InlineData(nameof(Disk.Write), "The disk is full", false), InlineData(nameof(Disk.Create), "Something went wrong", false)]
    [InlineData(nameof(Disk.Write), "The disk is full", true), InlineData(nameof(Disk.Create), "Something went wrong", true)]
    public void A_save_that_fails_during_play_is_told_and_made_once_it_can_be(string failingStep, string notice, bool shipped)
    {
        var options = (shipped ? LaunchOptions.Shipped : new LaunchOptions()) with { ExpectsErrors = true };
        using var game = Rounds.Won(3, () => Disk.Current = new FailingDisk(failingStep), options);
        game.Wait(1);
        Assert.True(game.Shows(notice));
        Assert.Contains("is unable to save the profile", Assert.Single(game.Errors));

        game.DismissPopups();
        Disk.Current = new Disk();
        // Nothing here asks for a save, so the game must try again by itself within this wait. The
        // crash then discards what is only in memory, which means the coins and rating below come
        // from the file.
        game.Wait(3);
        game.CrashAndRelaunch();
        Assert.Equal((200 + Rounds.CardCoins, 3), (Game.TotalCoins, Rounds.FirstLevel.rating));
    }
}
