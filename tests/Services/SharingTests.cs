using Corvane.GeneralAnalytics.Journals;
using Lumetra.Tests.SaveData;
using Lumetra.Tests.SideGames;
using SkiaSharp;

namespace Lumetra.Tests.Services;

public sealed class SharingTests
{
    [Fact]
    public void Sharing_hands_over_the_coloured_picture_and_pays_once_in_two_hours()
    {
        using var game = Robot.Launch();
        foreach (var (minutes, coins) in new[] { (0, 250), (118, 250), (3, 500) })
        {
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            game.GoHome();
            game.PlayColourIn();
            game.CrashAndRelaunch();
            Assert.Equal(coins, Game.TotalCoins);
        }

        Assert.Equal(3, game.ShareSheet.Shared.Count);
        var (text, path) = game.ShareSheet.Shared[0];
        using var picture = SKBitmap.Decode(path);
        Assert.StartsWith("Look what I coloured in Lumetra!", text);
        Assert.Equal((1200, new SKColor(0xFFBDE8FA)), (picture.Width, picture.GetPixel(5, 5)));
    }

    [Fact]
    public void A_share_made_while_the_clock_was_ahead_holds_the_next_reward_back_for_two_hours_only()
    {
        using var game = Robot.Launch();
        foreach (var (minutes, coins) in new[] { (30 * 24 * 60, 250), (-30 * 24 * 60, 250), (121, 500) })
        {
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            game.GoHome();
            game.PlayColourIn();
            game.CrashAndRelaunch();
            Assert.Equal(coins, Game.TotalCoins);
        }
    }

    [Theory]
    [InlineData(nameof(Disk.Write), "The disk is full")]
    [InlineData(nameof(Disk.Create), "Something went wrong")]
    [InlineData("no way to share", "Something went wrong")]
    public void A_share_that_fails_is_reported_pays_nothing_and_play_goes_on(string failingStep, string notice)
    {
        using var game = ColourInTests.AtTheList();
        game.OpenPicture(1);
        Disk.Current = new FailingDisk(failingStep);
        Device.Current.ShareSheet = failingStep == "no way to share" ? null : game.ShareSheet;
        game.Press("Share");
        game.Wait(0.6f);
        Assert.True(game.Shows(notice));
        Assert.Equal((0, 0, 0), (Game.TotalCoins, game.ShareSheet.Shared.Count, Successes()));

        (Disk.Current, Device.Current.ShareSheet) = (new Disk(), game.ShareSheet);
        game.Press("OK");
        game.ColourRegions(1);
        game.Press("Share");
        Assert.Equal((250, true, 1), (Game.TotalCoins, game.Colouring.CanUndo, Successes()));

        static int Successes() => File.ReadLines(Journal.PathOf("engine")).Count(line => line.Contains("ShareButton:Success"));
    }

    [Fact]
    public void Without_a_picture_viewer_the_share_says_where_the_picture_is_and_pays()
    {
        using var game = ColourInTests.AtTheList();
        game.OpenPicture(1);
        game.ShareSheet.CanOpen = false;
        game.Press("Share");
        game.Wait(0.6f);

        var (_, path) = Assert.Single(game.ShareSheet.Shared);
        Assert.True(File.Exists(path));
        Assert.True(game.Shows("Your picture is kept here: ") && game.Shows(Path.GetFullPath(path)));
        game.CrashAndRelaunch();
        Assert.Equal(250, Game.TotalCoins);
    }

    [Fact]
    public void A_share_and_its_reward_are_saved_together()
    {
        using var game = ColourInTests.AtTheList();
        game.OpenPicture(1);
        game.ColourRegions(1);
        Disk.Current = new FullAfterOneSave();
        game.Press("Share");
        game.CrashAndRelaunch();
        Assert.Equal(250, Game.TotalCoins);
    }

    /// <summary>A disk that has room for one more save of the profile, and for other files.</summary>
    private sealed class FullAfterOneSave : Disk
    {
        private int saves;

        public override void Rename(string from, string to)
        {
            if (to.EndsWith(".data", StringComparison.Ordinal) && saves++ > 0)
                throw new IOException("No space left on device", hresult: 28);
            base.Rename(from, to);
        }
    }
}
