using SkiaSharp;

namespace Lumetra.Workshop;

/// <summary>One picture of an attempt a moment before its end, with the solution and the character's track drawn over it.</summary>
/// <param name="rehearsal">The same attempt, played before, which tells how long it takes.</param>
public sealed class LastMoment(Attempt rehearsal) : IDisposable
{
    private readonly List<Vector2> track = [];
    private SKBitmap? picture;
    private Vector2[][] solution = [];
    private float seconds;

    public void Follow(Robot robot) => robot.Stepped += () =>
    {
        // Only the last attempt is of interest.
        if (Game.PlayerInstance is not null && !Game.LevelStarted && !Robot.HasWon)
        {
            seconds = 0;
            track.Clear();
        }

        if (picture is not null || !Game.LevelStarted || Game.Paused || Game.PlayerInstance is not { } bird)
            return;

        track.Add(Camera.Main!.WorldToScreen(bird.rb.Position));
        seconds += Time.Delta;
        if (seconds >= rehearsal.Seconds - 3 * robot.FrameTime)
        {
            picture = robot.Picture();
            solution = [.. rehearsal.Level.Solution.Where(move => !move.Erases)
                .Select(move => move.Path.Select(Camera.Main.WorldToScreen).ToArray())];
        }
    };

    /// <summary>Saves the picture at the given width, if the attempt got as far as taking it. The robot may have gone.</summary>
    public void Save(string path, int width)
    {
        if (picture is null)
            return;

        using (var canvas = new SKCanvas(picture))
        {
            using var pen = new SKPaint
            {
                IsAntialias = true,
                StrokeWidth = 8,
                StrokeCap = SKStrokeCap.Round,
                Color = SKColors.Magenta.WithAlpha(200)
            };
            foreach (var line in solution)
                canvas.DrawPoints(SKPointMode.Polygon, [.. line.Select(Flipped)], pen);

            // The character's track, a dot every sixth frame.
            pen.Color = new SKColor(0xFFFF6A00);
            pen.StrokeWidth = 14;
            canvas.DrawPoints(SKPointMode.Points, [.. track.Where((_, index) => index % 6 == 0).Select(Flipped)], pen);
        }

        using var small = picture.Resize(new SKImageInfo(width, width * picture.Height / picture.Width),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var png = small.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(path, png.AsSpan());
    }

    public void Dispose() => picture?.Dispose();

    private SKPoint Flipped(Vector2 pixel) => new(pixel.X, picture!.Height - pixel.Y);
}
