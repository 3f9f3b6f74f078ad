/*
 * Draws the newest entries as rows of text, one below another, with the oldest of them at the top.
 * Draw reads the public list and sizes afresh at each call, while the static log methods leave
 * that list alone. One TextLayout serves every row, so its text, size and colour are set before
 * each Paint.
 */
namespace Lumetra;

/// <summary>Lines of log over the game, from its widget's top left corner. The shipped game logs nothing to it.</summary>
public sealed class DebugConsole : Graphic
{
    public float PaddingX;
    public float PaddingY;
    public float SpacingY;
    public List<Entry> entries = [];
    public int maxCount = 20;
    public float lineHeight = 24;

    private readonly TextLayout line = new() { Alignment = new Vector2(0, 0.5f) };

    public enum LogTypes
    {
        Regular,
        Warning,
        Error,
    }

    public static void Log(string message) { }

    public static void LogWarning(string message) { }

    public static void LogError(string message) { }

    public static void Clear() { }

    protected override void Draw(Painter painter)
    {
        var row = new Rect(LocalBounds.Left + PaddingX, LocalBounds.Top - PaddingY - lineHeight, Widget.Width - 2 * PaddingX, lineHeight);
        foreach (var (message, logType) in entries.TakeLast(maxCount))
        {
            (line.Text, line.Size) = (message, lineHeight);
            line.Color = logType switch { LogTypes.Warning => Colors.Yellow, LogTypes.Error => Colors.Red, _ => Colors.White };
            line.Paint(painter, row);
            // Y grows upward, so with the default height each row sits 24 plus SpacingY below the
            // one before.
            row = row with { Y = row.Y - lineHeight - SpacingY };
        }
    }

    public readonly record struct Entry(string message, LogTypes logType);
}
