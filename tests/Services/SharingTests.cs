/*
 * Checks sharing a coloured picture: what is handed to the share sheet, when the reward of 250
 * coins is paid, and what happens when the disk or the sheet fails. The tests colour and share
 * through the real screens, and a recording sheet keeps the text and path of each share. Reward
 * times are tested by moving the game's clock. Crashing before the coins are read shows that they
 * were saved and not only counted in memory.
 */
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
        // The minutes add up: the shares fall at 0, 118 and 121 minutes. The second comes too
        // early and pays nothing, and it must not restart the wait, or the third would go unpaid
        // too.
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
        // The first share is made 30 days ahead and the second after the clock has come back. The
        // second is unpaid, but from then on two hours are enough, so 121 minutes later the third
        // pays.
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
        // "no way to share" names no step of the disk, so in that case writing works and only the
        // missing sheet fails.
        Disk.Current = new FailingDisk(failingStep);
        Device.Current.ShareSheet = failingStep == "no way to share" ? null : game.ShareSheet;
        game.Press("Share");
        game.Wait(0.6f);
        Assert.True(game.Shows(notice));
        Assert.Equal((0, 0, 0), (Game.TotalCoins, game.ShareSheet.Shared.Count, Successes()));

        (Disk.Current, Device.Current.ShareSheet) = (new Disk(), game.ShareSheet);
        game.Press("OK");
        game.ColourRegions(1);
        // The failed attempt must not have used up the reward, so this share pays at once. CanUndo
        // shows that the colouring is still open for play.
        game.Press("Share");
        Assert.Equal((250, true, 1), (Game.TotalCoins, game.Colouring.CanUndo, Successes()));

        static int Successes() => File.ReadLines(Journal.PathOf("engine")).Count(line => line.Contains("ShareButton:Success"));
    }

    [Fact]
    public void Without_a_picture_viewer_the_share_says_where_the_picture_is_and_pays()
    {
        using var game = ColourInTests.AtTheList();
        game.OpenPicture(1);
        // The sheet takes the picture but cannot open it, so the player is told the full path
        // instead. That still counts as a share and is paid.
        game.ShareSheet.CanOpen = false;
        game.Press("Share");
        game.Wait(0.6f);

        var (_, path) = Assert.Single(game.ShareSheet.Shared);
        Assert.True(File.Exists(path));
        Assert.True(game.Shows("Your picture is kept here: ") && game.Shows(Path.GetFullPath(path)));
        game.CrashAndRelaunch();
        Assert.Equal(250, Game.TotalCoins);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    [InlineData(6), InlineData(7), InlineData(8), InlineData(9), InlineData(10)]
    public void The_logo_on_a_shared_picture_covers_none_of_its_lines(int picture)
    {
        using var game = ColourInTests.AtTheList();
        game.OpenPicture(picture);
        game.Press("Share");
        game.Wait(0.6f);

        var sheet = PNL_ColourIt.CurrentDrawing!.Sheet!;
        using var plain = sheet.Flatten();
        using var shared = SKBitmap.Decode(game.ShareSheet.Shared[^1].PicturePath);
        var (linesCovered, logoPixels) = (0, 0);
        for (var y = 0; y < sheet.Height; y++)
        {
            for (var x = 0; x < sheet.Width; x++)
            {
                // The picture's rows count from the bottom, and the file's from the top.
                var (stamped, line) = (shared.GetPixel(x, sheet.Height - 1 - y), sheet.Overlay.GetPixel(x, y));
                var before = plain.GetPixel(x, y);
                // Red and blue may differ by 0.05 in sum before a pixel counts as logo, which
                // leaves room for the rounding to 8 bits in the file.
                var isLogo = Math.Abs(stamped.Red / 255f - before.R) + Math.Abs(stamped.Blue / 255f - before.B) > 0.05f;
                // A line is an overlay pixel that is more than half opaque and not white.
                linesCovered += isLogo && line.A > 0.5f && line != Color.White ? 1 : 0;
                logoPixels += isLogo ? 1 : 0;
            }
        }

        // Without this check a picture that lacks the logo would pass, as nothing would be
        // covered.
        Assert.True(logoPixels > 0, "The logo was not found on the picture.");
        Assert.Equal(0, linesCovered);
    }

    [Fact]
    public void A_share_and_its_reward_are_saved_together()
    {
        using var game = ColourInTests.AtTheList();
        game.OpenPicture(1);
        game.ColourRegions(1);
        // If the share and its coins were saved one after the other, only the first would fit on
        // this disk and the coins would be lost in the crash.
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
            // The && counts only renames onto a .data file, so other files use up no room. The
            // first such rename finds 0 and passes, and each later one throws.
            if (to.EndsWith(".data", StringComparison.Ordinal) && saves++ > 0)
                throw new IOException("No space left on device", hresult: 28);
            base.Rename(from, to);
        }
    }
}
