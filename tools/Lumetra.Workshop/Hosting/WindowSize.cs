using System.CommandLine.Parsing;

namespace Lumetra.Workshop;

/// <summary>A window's size as the commands take it, such as 1280x720.</summary>
public static class WindowSize
{
    public static Vector2? Parse(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [var across, var down]
            && ushort.TryParse(across, out var width) && ushort.TryParse(down, out var height) && Math.Min(width, height) > 0)
            return new Vector2(width, height);
        given.AddError("A size is written like 1280x720.");
        return null;
    }
}
