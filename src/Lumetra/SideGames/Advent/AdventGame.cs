using System.Text.Json.Nodes;

namespace Lumetra;

/// <summary>One of the games that share the calendar, from the setting "adventGames".</summary>
public sealed record AdventGame(string Title, string Invitation, string Icon, string Link)
{
    public bool IsThisGame => Title == Product.Name;

    /// <summary>The game of a number, counted from 1, if the table has it.</summary>
    public static AdventGame? Numbered(int number)
    {
        if ((Configuration.GetNode("adventGames") as JsonArray)?.ElementAtOrDefault(number - 1) is not JsonObject entry)
            return null;

        string Text(string key) => entry[key]?.ToString() ?? "";
        return new AdventGame(Text("title"), Text("invitation"), Text("icon"), Text("link"));
    }
}
