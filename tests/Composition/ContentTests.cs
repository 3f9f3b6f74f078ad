/*
 * Compares the names that the game refers to with the pictures, sounds, texts and levels on disk.
 * References come from two sources: a running game launched by a robot, and the text of the C#
 * code and data files, joined into static strings and searched with regular expressions. A name
 * put together at run time does not stand in that text, so the cue test lists such names by hand.
 */
using System.Text.RegularExpressions;
using Lumetra.Composition;

namespace Lumetra.Tests.Composition;

/// <summary>Whatever the game refers to is shipped, and whatever is shipped is referred to.</summary>
public class ContentTests
{
    private static readonly string code = Concatenate("../src/Lumetra", "*.cs");
    private static readonly string data = Concatenate("levels", "*.json") + Concatenate("CSVs", "*.csv")
        + Resources.ReadText("settings.json");

    [Fact]
    public void Every_picture_exists_and_is_used()
    {
        using var game = Robot.Launch();
        // Building the levels makes them load their pictures, which puts these into
        // Sprite.LoadedNames before it is read below.
        foreach (var level in LevelsCommand.AllLevels)
            LevelFile.Read(level).Build();
        var tabled = UI_AdventCalendar.instance.allAdventData.SelectMany(day => day.iconsRewards.Append(day.iconMain))
            .Concat(Resources.List("art/colouring/pictures", ".svg").Select(path => path["art/".Length..]))
            .Concat(DrawIn.Inst.drawingPaths.Select(drawing => drawing.path));
        // Cuts a path down to the form used in code: relative to art, without the four characters
        // of ".svg", and with forward slashes on any platform.
        var shipped = Files("art", "*.svg").Select(file => Path.GetRelativePath(Resources.PathOf("art"), file)[..^4].Replace('\\', '/'))
            .ToList();

        // Some pictures are asked for only at the moment they are shown, by a name that stands in the code.
        var asked = Sprite.LoadedNames.Concat(tabled).ToHashSet();
        Assert.Empty(asked.Except(shipped));
        // A picture that was not asked for passes if its bare name ends a quoted string in the
        // code, so "ui/star" would account for the file star.svg.
        Assert.Empty(shipped.Except(asked).Where(name => !Regex.IsMatch(code, $"[\"/]{Path.GetFileName(name)}\"")).Order());
    }

    [Fact]
    public void Every_cue_exists_is_used_and_is_a_sound_of_its_own()
    {
        var families = string.Join('|', Cue.All.Keys.Select(name => name.Split('_')[0]).Distinct());
        var categories = Cue.All.Values.Select(cue => cue.Category);
        // Takes quoted strings that begin with the family of a known cue, such as UI for UI_Off.
        // Categories have the same form without being cues, so they are removed.
        var named = Regex.Matches(code + data, $"\"((?:{families})_[A-Za-z0-9_]+)\"").Select(match => match.Groups[1].Value)
            .Except(categories)
            .Concat(Enum.GetNames<Environment>().SelectMany(place => new[] { $"Music_{place}_Lp", $"Ambience_{place}_Lp" }))
            .Concat(new[] { "Plank", "Crate", "Ball", "Boulder", "Crusher" }.Select(solid => $"Impact_{solid}"))
            .Concat(Enumerable.Range(1, 4).Select(star => $"UI_EOR_Stars_Seq_0{star}"));

        Assert.Empty(named.Except(Cue.All.Keys).Concat(Cue.All.Keys.Except(named)).Order());
        // Both sides keep duplicates, so two files of one name in different folders fail here.
        Assert.Equal(Cue.All.Keys.Order(), Files("sounds", "*.ogg").Select(Path.GetFileNameWithoutExtension).Order());
        Assert.Distinct(Files("sounds", "*.ogg").Select(file => Convert.ToBase64String(File.ReadAllBytes(file))));
    }

    [Fact]
    public void Every_text_of_the_open_ended_part_of_the_table_is_used()
    {
        const int LastNumberedRow = 296;
        var used = Regex.Matches(code + data, "(?:LocIDs\\.|\"prompt\": \")(\\w+)").Select(match => match.Groups[1].Value);
        // Rows up to and including 296 are exempt. Later ones must follow "LocIDs." in the code or
        // be a "prompt" in the data.
        Assert.Empty(Enum.GetValues<LocIDs>().Where(id => (int)id > LastNumberedRow).Select(id => $"{id}").Except(used));
    }

    [Fact]
    public void Every_level_is_in_the_game_and_every_kind_of_piece_and_shot_is_in_a_level()
    {
        using var game = Robot.Launch();
        var lists = Game.Inst.seasonDefinitions.SelectMany(season => season.sketchbookDefinitions).Select(book => book.levelPaths)
            .Append(DailyChallenges.Inst.levelData).ToList();

        Assert.All(lists, levels => Assert.Equal(12, levels.Count));
        // A level that stands in two lists appears twice on the right and fails, as does one that
        // stands in none.
        Assert.Equal(LevelsCommand.AllLevels.Order(), lists.SelectMany(levels => levels).Select(level => level.levelData.Path).Order());
        Assert.All([.. Vocabulary.Kinds.Keys, "arrow", "boomerang", "hopper", "bomb", "rocket"], word =>
            Assert.Contains($": \"{word}\"", data));
        Assert.All(UI_AdventCalendar.instance.allAdventData, day => Assert.NotNull(AdventPrize.Parse(day.rewards)));
    }

    private static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(Resources.PathOf(folder), pattern, SearchOption.AllDirectories);

    private static string Concatenate(string folder, string pattern) => string.Concat(Files(folder, pattern).Select(File.ReadAllText));
}
