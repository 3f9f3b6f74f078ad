using SkiaSharp;

namespace Lumetra.Workshop;

/// <summary>An attempt in nine pictures: the level with what is drawn on it, then eight moments from the start of play to its
/// end.</summary>
/// <param name="rehearsal">The same attempt, played before, which tells how long it takes.</param>
/// <param name="drawn">The lines that the attempt draws, if they are not the level's solution.</param>
public sealed class Filmstrip(Attempt rehearsal, IReadOnlyList<Vector2[]>? drawn = null) : IDisposable
{
    private const int Columns = 3;
    private const int Moments = Columns * Columns - 1;
    private const int Width = 640;
    private const int Height = 360;

    private readonly SKBitmap sheet = new(Columns * Width, Columns * Height);
    private float seconds;
    private int taken;

    public void Follow(Robot robot)
    {
        Take(robot, cell: 0, withSolution: true);
        robot.Stepped += () =>
        {
            // Only the last attempt is of interest.
            if (Game.PlayerInstance is not null && !Game.LevelStarted && !Robot.HasWon)
                (seconds, taken) = (0, 0);
            if (!Game.LevelStarted || Game.Paused)
                return;

            if (taken < Moments && seconds >= (rehearsal.Seconds - 3 * robot.FrameTime) * taken / (Moments - 1))
                Take(robot, ++taken, withSolution: false);
            seconds += Time.Delta;
        };
    }

    public void Save(string path)
    {
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(path, png.AsSpan());
    }

    public void Dispose() => sheet.Dispose();

    private void Take(Robot robot, int cell, bool withSolution)
    {
        using var picture = robot.Picture();
        if (withSolution)
            DrawSolution(picture);

        using var image = SKImage.FromBitmap(picture);
        using var canvas = new SKCanvas(sheet);
        canvas.DrawImage(image, SKRect.Create(cell % Columns * Width, cell / Columns * Height, Width - 2, Height - 2),
            new SKSamplingOptions(SKFilterMode.Linear));
    }

    private void DrawSolution(SKBitmap picture)
    {
        using var canvas = new SKCanvas(picture);
        using var pen = new SKPaint { IsAntialias = true, StrokeWidth = 8, StrokeCap = SKStrokeCap.Round };
        var lines = drawn?.Select(path => (Path: path, Erases: false)) ?? rehearsal.Level.Solution.Select(move => (move.Path, move.Erases));
        foreach (var (path, erases) in lines)
        {
            pen.Color = erases ? SKColors.DarkOrange : SKColors.Magenta;
            var pixels = path.Select(Camera.Main!.WorldToScreen).Select(pixel => new SKPoint(pixel.X, picture.Height - pixel.Y));
            canvas.DrawPoints(SKPointMode.Polygon, [.. pixels], pen);
        }
    }
}
