/*
 * Checks the profile's file on disk: its format, what happens when a write fails, and which
 * contents are refused or forgiven. The constructor puts a fixture in the place of the save, and
 * Load then asks the DataManager for the profile. Further calls to Load in one run give the same
 * profile, so a change made through one call is seen by the next. CrashAndRelaunch drops what is
 * only in memory, while Relaunch quits in the normal way. Tests that write plain JSON first set
 * ProcessingBlock to null, so that the text is read without decryption or unpacking.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Corvane.SaveData;
using Lumetra.Composition;

namespace Lumetra.Tests.SaveData;

public sealed class SaveFileTests : IDisposable
{
    private readonly Robot game = Robot.Launch(new LaunchOptions { BuildScene = SaveAssets.Register, ExpectsErrors = true });

    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already launched and its
    /// DataDirectory known when the fixture is written.
    /// </summary>
    public SaveFileTests() => AtomicFile.Write(SavePath, File.ReadAllBytes(Fixture("default.data")));

    private string SavePath => Path.Combine(game.DataDirectory, "SaveData", "default.data");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_file_made_with_openssl_and_gzip_loads_and_is_written_back_with_the_same_text()
    {
        var profile = Load()!;
        Assert.Equal((1250, 7, true), (profile.totalCoins, profile.ReadKeyedInt("JackpotStars"), profile.ReadKeyedBool("RateMeShown")));
        Assert.Equal(1, profile.GetLevelData("Season1", 0, 1).rating);
        Assert.Equal(2, profile.GetChallengeData("levels/daily/01-first").rating);
        Assert.True(profile.GetPenData(LocIDs.Grey_Pencil).purchased);

        // With the fixture gone, the bytes read below can only come from this save.
        File.Delete(SavePath);
        Assert.True(profile.SaveProfile());

        using var cipher = Aes.Create();
        cipher.Key = SHA256.HashData("BrightMoon"u8);
        // Decoding undoes the save from the outside in, first AES-CBC and then gzip. SHA-256 gives
        // the 32 bytes of the key and MD5 the 16 bytes of the initialisation vector.
        var packed = new MemoryStream(cipher.DecryptCbc(File.ReadAllBytes(SavePath), MD5.HashData("KeepItUp"u8)));
        var text = new MemoryStream();
        new GZipStream(packed, CompressionMode.Decompress).CopyTo(text);
        // The fixture has one last byte that the saved text lacks, so it is cut off before
        // comparing.
        Assert.Equal(File.ReadAllBytes(Fixture("profile.json"))[..^1], text.ToArray());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_directory_where_the_temporary_file_goes_does_not_stop_saving()
    {
        Directory.CreateDirectory(SavePath + ".tmp");
        Load()!.totalCoins = 7;
        Assert.True(Load()!.SaveProfile());
        game.CrashAndRelaunch();
        Assert.Equal(7, Load()!.totalCoins);
    }

    [Theory]
    [InlineData(nameof(Disk.CreateDirectory)), InlineData(nameof(Disk.Create)), InlineData(nameof(Disk.Write))]
    [InlineData(nameof(Disk.Flush)), InlineData(nameof(Disk.Rename))]
    public void A_write_that_fails_is_reported_and_costs_no_earlier_progress(string step)
    {
        Load()!.totalCoins = 9999;
        Disk.Current = new FailingDisk(step);

        Assert.False(Load()!.SaveProfile());
        Assert.Contains("is unable to save the profile", Assert.Single(game.Errors));
        // Closing depends on the save, so a failed one leaves the profile open and managed, and
        // the unsaved 9999 coins stay in memory.
        Assert.False(DataManager.Instance.CloseProfile(saveBeforeClose: true));
        Assert.True(Load()!.IsManaged);

        game.CrashAndRelaunch();
        // The crash loses the 9999, and 1250 is the fixture's amount: a failed write at any step
        // must leave the earlier file whole.
        Assert.Equal(1250, Load()!.totalCoins);

        Load()!.totalCoins = 7;
        Assert.True(Load()!.SaveProfile());
        game.CrashAndRelaunch();
        Assert.Equal(7, Load()!.totalCoins);
    }

    [Fact]
    public void A_file_cut_off_or_garbled_anywhere_gives_an_error_and_is_left_untouched()
    {
        var whole = File.ReadAllBytes(SavePath);
        // Each position is tried twice, with the file cut off before it and with that one byte
        // changed. Position 0 gives an empty file, and the intact file is never tried.
        foreach (var at in Enumerable.Range(0, whole.Length))
        {
            var garbled = whole.ToArray();
            garbled[at] ^= 0x55;
            AssertRefused(whole[..at]);
            AssertRefused(garbled);
        }
    }

    [Theory]
    [InlineData(""), InlineData("null"), InlineData("[]"), InlineData("""{"totalCoins":"many"}"""), InlineData("""{"totalCoins":1""")]
    [InlineData("""{"seasonData":[{"sketchbooks":[{"levels":[null]}]}]}""")]
    public void Text_that_is_no_profile_is_refused(string json)
    {
        DataManager.Instance.ProcessingBlock = null;
        AssertRefused(System.Text.Encoding.UTF8.GetBytes(json));
    }

    [Fact]
    public void Missing_null_and_unknown_members_are_forgiven()
    {
        DataManager.Instance.ProcessingBlock = null;
        File.WriteAllText(SavePath, "\uFEFF" + """
            {"later":1,"Name":"x","hasExtractedPlayerPrefs":true,"keyedData":null,"challengeData":[{"path":null,"data":null}],
             "penData":[{"pen":40,"adsWatched":1},{"pen":40,"adsWatched":2}]}
            """);

        var profile = Load()!;
        // A missing currentPen gets its default, a null path is found under the empty string, and
        // of two entries for pen 40 the later one counts.
        Assert.Equal(LocIDs.Grey_Pencil, profile.currentPen);
        Assert.Equal(0, profile.GetChallengeData("").rating);
        Assert.Equal(2, profile.GetPenData((LocIDs)40).adsWatched);
    }

    [Fact]
    public void The_pass_phrases_come_from_the_settings()
    {
        game.Relaunch(() => File.WriteAllText(Path.Combine(game.DataDirectory, "settings.json"), """{ "savePrimaryKey": "Hush" }"""));
        // The fixture was made with another phrase, so it can no longer be read. The error must
        // say so without giving away the phrase from the settings.
        Assert.Null(Load());
        Assert.DoesNotContain("Hush", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_pass_phrase_that_is_not_text_is_a_fault_in_the_settings_and_not_an_empty_one()
    {
        game.Relaunch(() => File.WriteAllText(Path.Combine(game.DataDirectory, "settings.json"), """{ "savePrimaryKey": 7 }"""));
        // The wrongly typed setting is reported and the built-in phrase stays in use, which is why
        // the fixture still loads.
        Assert.Equal(1250, Load()!.totalCoins);
        Assert.Contains("savePrimaryKey", Assert.Single(game.Errors));
    }

    [Fact]
    public void Quitting_saves_what_was_only_in_memory()
    {
        Load()!.WriteKeyedFloat("Zoom", 0.1f);
        // No save is requested here, so the value survives only if an orderly quit writes the
        // profile.
        game.Relaunch();
        Assert.Equal(0.1f, Load()!.ReadKeyedFloat("Zoom"));
    }

    private static SaveProfile? Load() => DataManager.Instance.GetProfile<SaveProfile>();

    private static string Fixture(string name) => Path.Combine(Resources.ContentDirectory, "..", "tests", "SaveData", "Fixtures", name);

    private void AssertRefused(byte[] content)
    {
        File.WriteAllBytes(SavePath, content);
        // One test calls this many times and the log keeps growing, so the count taken before
        // loading is the index of the first message that this load adds.
        var logged = game.Logged.Count;

        Assert.Null(Load());
        Assert.Contains("is unable to load a profile of type 'SaveProfile'", game.Logged[logged].Message);
        Assert.Equal(content, File.ReadAllBytes(SavePath));
    }
}
