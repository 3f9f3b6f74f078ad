/*
 * Checks that odd names on disk do not confuse the desktop build, for the links of shared pictures
 * and for the claim on the data directory. Each case works in a fresh temporary directory.
 */
using Lumetra.Desktop;

namespace Lumetra.Tests.Desktop;

/// <summary>A data directory whose path or contents have names that mean something else elsewhere.</summary>
public sealed class DataDirectoryTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("lumetra-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Theory]
    [InlineData("%41"), InlineData("a b"), InlineData("#1"), InlineData("what?"), InlineData("100%")]
    public void A_shared_picture_s_link_names_the_file_that_was_written(string folder)
    {
        var picture = Path.Combine(data, folder, "colourit.png");
        // Unescaped, %41 would come back as A, and # or ? would cut the path short.
        Assert.Equal(picture, new Uri(DesktopShareSheet.FileLink(picture)).LocalPath);
    }

    [Fact]
    public void A_directory_named_lock_is_no_second_copy()
    {
        Directory.CreateDirectory(Path.Combine(data, "lock"));
        // The first claim must succeed beside the directory and stay open while the second is
        // tried.
        using var first = DataFolder.Claim(data);
        var second = Assert.Throws<CannotStartException>(() => DataFolder.Claim(data));
        Assert.Contains("already running", second.Message);
    }
}
