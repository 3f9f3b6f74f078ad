/*
 * Checks how LocManager picks its language at launch, steps through and remembers languages, looks
 * up rows and parses the tab-separated table. The launch tests run the manager in a real scene,
 * with a LocNotifier beside it to change language. The parsing tests pass text straight to
 * ParseTable, but the one that expects a logged error still needs a running game to collect it.
 */
using Corvane;
using Lumetra.Composition;

namespace Lumetra.Tests.Localisation;

public sealed class LocManagerTests
{
    /// <summary>
    /// The second column has an unknown name, French appears twice in different case, Spanish is
    /// absent and Notes belongs to no language.
    /// </summary>
    private const string Header = "Id\tanything\tArabic\tBrazilian_Portuguese\tChinese_Simplified\tChinese_Traditional\tFRENCH\tGerman" +
        "\tItalian\tJapanese\tKorean\tRussian\tFrench\tNotes\tThai";

    private static LaunchOptions Languages => new() { BuildScene = () => Scene.Add(LocalisationSetup.Build()).Add(new LocNotifier()) };

    [Theory]
    [InlineData("pt-PT", null, LocLanguages.Brazilian_Portuguese)]
    [InlineData("zh-CN", null, LocLanguages.Chinese_Simplified)]
    [InlineData("zh_TW.UTF-8", null, LocLanguages.Chinese_Traditional)]
    [InlineData("fi-FI", null, LocLanguages.English)]
    [InlineData("de", 12, LocLanguages.Thai)]
    [InlineData("de", 13, LocLanguages.German)]
    [InlineData("de", -1, LocLanguages.German)]
    public void The_game_starts_in_the_stored_language_or_else_the_devices(string locale, int? stored, LocLanguages expected)
    {
        using var game = Robot.Launch(Languages with { Locale = locale });
        if (stored is { } number)
            Preferences.SetInt("CurrentLanguage", number);
        // The stored number is written after the first launch, so only a second start can read it.
        // With "de" as locale, 12 gives Thai, while 13 and -1 are ignored and German is used.
        game.Relaunch();
        Assert.Equal(expected, LocManager.Instance.currentLanguage);
    }

    [Fact]
    public void Stepping_through_the_languages_wraps_round_and_is_remembered()
    {
        using var game = Robot.Launch(Languages with { Locale = "th" });
        Scene.Find<LocNotifier>()!.ChangeToNextLanguage();
        // Nothing is saved by a normal exit here, so the step from Thai round to Arabic must have
        // been stored when it was made.
        game.CrashAndRelaunch();
        Assert.Equal(LocLanguages.Arabic, LocManager.Instance.currentLanguage);

        // The relaunch built a new scene, so the notifier has to be looked up again.
        Scene.Find<LocNotifier>()!.ChangeToPreviousLanguage();
        Assert.Equal(LocLanguages.Thai, LocManager.Instance.currentLanguage);
    }

    [Fact]
    public void Lookups_fill_markers_in_turn_and_forgive_a_missing_row_but_not_a_wrong_name()
    {
        using var game = Robot.Launch(Languages);
        var texts = LocManager.Instance;
        // Arguments go in one after another, so text inserted by the first can be a marker for the
        // second: "Level [1]" becomes "Level y".
        Assert.Equal("Level y", texts.Get(LocIDs.Level, "[1]", "y"));
        Assert.Equal("Level ", texts.Get(LocIDs.Level, [null]));
        Assert.Equal("Level Free", texts.GetWithSubstrings(LocIDs.Level, LocIDs.Free));
        Assert.Equal("Ja", texts.Get("Confirm_Yes", LocLanguages.German));
        Assert.All([0, -3, 100_000], row => Assert.Equal((false, ""), (texts.Get(row, out var text), text)));
        // Names must match in case, and a number written as text is refused even though Enum.Parse
        // would take it.
        Assert.All(["play", "6"], name => Assert.Throws<ArgumentException>(() => texts.Get(name)));
    }

    [Fact]
    public void The_header_finds_each_column_and_English_stands_in_for_what_is_missing()
    {
        using var game = Robot.Launch(Languages with { ExpectsErrors = true });
        var rows = LocManager.ParseTable($"{Header}\r\n \t \n\nRow\ttwo\\nlines\t1\t2\t3\t4\t5\t6\t7\t8\t9\t10\t11\t12\n");

        Assert.Equal(2, rows.Length);
        // Cells count from the Id column: "5" lies under FRENCH and "11" under the later French,
        // so the first match wins, whatever its case.
        Assert.Equal("5", rows[1].Get(LocLanguages.French));
        // The second column serves as English whatever its heading. Spanish has no column, and
        // Thai is the fifteenth while this row ends after fourteen cells, so both fall back to it.
        Assert.All([LocLanguages.English, LocLanguages.Spanish, LocLanguages.Thai], each => Assert.Equal("two\nlines", rows[1].Get(each)));
        Assert.StartsWith("Could not find \"Spanish\"", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData("Row\ta\tb", 2), InlineData(" ", 1)]
    public void A_line_with_too_few_cells_stops_the_load_and_is_named(string line, int cells)
    {
        var fault = Assert.Throws<InvalidDataException>(() => LocManager.ParseTable($"{Header}\n\n{line}\n"));
        Assert.Equal(
            $"Error parsing 'Loc_Strings.csv' line 2: Incorrect number of columns (has {cells}, expected 13\n{line}", fault.Message);
    }

    [Fact]
    public void A_manager_at_the_top_of_the_scene_can_outlive_a_reload()
    {
        // The empty scene builder adds no manager on reload, so an instance found afterwards can
        // only be the one that was kept.
        using var game = Robot.Launch(() => { });
        Scene.Add(LocalisationSetup.Build());
        LocManager.Instance.DontDestroy();
        Runtime.ReloadScene();
        game.Step();
        Assert.True(LocManager.HasInstance);
    }
}
