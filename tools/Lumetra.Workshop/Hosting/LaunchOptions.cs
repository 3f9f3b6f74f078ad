using Lumetra.Composition;

namespace Lumetra.Workshop;

/// <summary>The machine on which a headless game runs, and what it runs.</summary>
public sealed record LaunchOptions
{
    /// <summary>A machine with the settings that the game ships with, in place of the example ones.</summary>
    public static LaunchOptions Shipped => new()
    {
        PrepareData = folder => File.Copy(Resources.PathOf("settings.json"), Path.Combine(folder, "settings.json"), overwrite: true),
    };

    public Action BuildScene { get; init; } = MainScene.Build;

    public int Seed { get; init; } = 1;

    public int FrameRate { get; init; } = 60;

    public Vector2 WindowSize { get; init; } = new(1280, 720);

    public string Locale { get; init; } = "en";

    public DateTime Date { get; init; } = new(2027, 1, 12, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>Called before the first launch with the data directory, which holds only the example settings.</summary>
    public Action<string>? PrepareData { get; init; }

    /// <summary>Called before each launch, to give the device stand-ins for its services.</summary>
    public Action<Device>? PrepareDevice { get; init; }

    /// <summary>
    /// Leaves the screens that the title does not show to be built one a frame behind it, as in a window. Otherwise they are all there
    /// once the launch is over, as for a player who has looked at the title for a moment.
    /// </summary>
    public bool BuildsScreensBehindTitle { get; init; }

    /// <summary>Lets the game go on after it logs an error, which otherwise fails the run.</summary>
    public bool ExpectsErrors { get; init; }
}
