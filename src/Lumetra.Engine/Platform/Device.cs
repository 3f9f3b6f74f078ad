namespace Lumetra.Engine;

/// <summary>What a host supplies to the game: the machine as the game sees it.</summary>
public sealed partial class Device
{
    public static Device Current { get => field ?? throw new InvalidOperationException("The game has not been launched"); internal set; }

    /// <summary>Where the save, preferences, logs and shared pictures are kept.</summary>
    public required string DataDirectory { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes <see cref="Chance"/> repeat itself from launch to launch.</summary>
    public int? Seed { get; init; }

    /// <summary>The user's language and region, such as "de-AT" or "zh-TW": they choose the language and how numbers look.</summary>
    public string Locale { get; init; } = "en";

    public RuntimePlatform Platform { get; set; } =
        OperatingSystem.IsWindows() ? RuntimePlatform.Windows : OperatingSystem.IsMacOS() ? RuntimePlatform.MacOS : RuntimePlatform.Linux;

    public string SystemDescription { get; set; } = System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    /// <summary>Shows a web page; see <see cref="Links"/>.</summary>
    public Action<Uri> Browser { get; set; } = static _ => { };

    public string DataPath(string relativePath) => Path.Combine(DataDirectory, relativePath);
}
