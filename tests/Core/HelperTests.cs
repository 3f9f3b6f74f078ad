/*
 * Pins down the exact results of small helpers for dates, lists, text, angles, geometry, tables
 * and scene trees. The cases are mostly limits and odd input, and except for the scene walk, which
 * builds a few objects, they work on plain values. No game is launched.
 */
using CVUtils;

namespace Lumetra.Tests.Core;

public class HelperTests
{
    /// <summary>
    /// The day comes before the month in the text, and the 999 milliseconds are dropped, not
    /// rounded up.
    /// </summary>
    [Fact]
    public void A_stored_date_reads_back_as_UTC_to_the_second()
    {
        var text = TimeUtils.SerialiseDateTime(new DateTime(2024, 3, 5, 14, 7, 9, 999));
        Assert.Equal("05/03/2024 14:07:09", text);
        var read = TimeUtils.ParseDateTime(text);
        Assert.Equal((new DateTime(2024, 3, 5, 14, 7, 9), DateTimeKind.Utc), (read, read.Kind));
    }

    /// <summary>
    /// Parsing is exact: unpadded numbers, a leading space and a day that does not exist are
    /// refused. The result is then a date of zero ticks instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(null), InlineData(""), InlineData("5/3/2024 14:07:09")]
    [InlineData(" 05/03/2024 14:07:09"), InlineData("31/02/2024 10:00:00")]
    public void Any_other_text_reads_as_long_ago(string? text) => Assert.Equal(0, TimeUtils.ParseDateTime(text).Ticks);

    /// <summary>
    /// The first list keeps as many items as the index says. The second is emptied before it takes
    /// the others, so nothing of "old" remains.
    /// </summary>
    [Theory]
    [InlineData(0, "", "abc"), InlineData(1, "a", "bc"), InlineData(3, "abc", "")]
    public void Splitting_a_list_replaces_the_tail(int index, string head, string tail)
    {
        List<char> list = [.. "abc"], rest = [.. "old"];
        list.SplitInto(index, rest);
        Assert.Equal((head, tail), (string.Concat(list), string.Concat(rest)));
    }

    /// <summary>
    /// Each order differs from the one before by one exchange: 123 to 213 swaps the first two, and
    /// 213 to 312 the first and third.
    /// </summary>
    [Fact]
    public void Permutations_come_in_the_order_of_single_swaps() =>
        Assert.Equal(["123", "213", "312", "132", "231", "321"], "123".ToList().Permutations().Select(order => string.Concat(order)));

    /// <summary>
    /// From "flaw" to "lawn" takes two changes: drop the f and add an n. A null source counts as
    /// empty, so all three letters of "abc" are added.
    /// </summary>
    [Theory]
    [InlineData("flaw", "lawn", 2), InlineData("sitting", "kitten", 3), InlineData(null, "abc", 3)]
    public void The_edit_distance_counts_single_changes(string? source, string target, int distance) =>
        Assert.Equal(distance, QuessaUtils.Levenshtein(source, target));

    /// <summary>
    /// Adds or takes off whole turns until the angle is within half a turn of the reference: 10
    /// near 700 becomes 730. At exactly half a turn the sign is kept, so 180 stays and -540 becomes
    /// -180.
    /// </summary>
    [Theory]
    [InlineData(350, 0, -10), InlineData(-350, 0, 10), InlineData(180, 0, 180), InlineData(-540, 0, -180), InlineData(725, 0, 5)]
    [InlineData(10, 700, 730), InlineData(30, 30, 30)]
    public void An_angle_moves_by_whole_turns_to_its_reference(float angle, float reference, float expected) =>
        Assert.Equal(expected, QuessaUtils.MatchRevolution(angle, reference));

    /// <summary>
    /// The point lies 4 above the line, and its foot is held between 0 and the length. A segment of
    /// length 0 gives its start instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 5), InlineData(-3, 10, 0), InlineData(12, 10, 10), InlineData(5, 0, 0)]
    public void The_nearest_point_stays_on_its_segment(float x, float length, float nearestX) =>
        Assert.Equal(new Vector2(nearestX, 0), QuessaUtils.NearestPointOnFiniteLine(new Vector2(x, 4), default, new Vector2(length, 0)));

    /// <summary>
    /// With tabs as separators the comma stays inside its cell. The lone line feed near the end
    /// does not count as an empty line: it leaves a row with one empty cell.
    /// </summary>
    [Fact]
    public void A_table_loses_its_header_and_empty_lines() =>
        Assert.Equal([["a", "b,c"], [""]], CSV.PopulateFromCSV("table", "head\r\na\tb,c\r\n\n\r\n", isTabs: true));

    /// <summary>
    /// The start itself is not visited, and the last child comes first. Below the match "a" its
    /// child "b" is visited, but "c" is not, although the condition accepts everything.
    /// </summary>
    [Fact]
    public void A_walk_looks_below_a_match_only_at_its_first_level()
    {
        var top = new SceneObject("top") { new SceneObject("a") { new SceneObject("b") { new SceneObject("c") } }, new SceneObject("d") };
        List<string> visited = [];
        top.RecursiveDo(_ => true, each => visited.Add(Transforms.GetFullName(each)), onlyFirst: false);
        Assert.Equal(["top/d", "top/a", "top/a/b"], visited);
    }
}
