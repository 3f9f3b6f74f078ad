using System.Text.Json;
using NVorbis;

namespace Lumetra.Engine;

/// <summary>A named sound: content/sounds/NAME.ogg, and its entry in content/sounds/cues.json.</summary>
[SharedBetweenLaunches]
public sealed class Cue
{
    /// <summary>Only one cue of this category plays at a time.</summary>
    public const string MusicCategory = "Music";

    private const string ListFile = "sounds/cues.json";
    private const float LongestKeptDecoded = 4;

    private static readonly Lazy<Dictionary<string, Cue>> all = new(ReadList);

    private readonly Lazy<Recording> recording;

    private Cue(string name, JsonElement entry)
    {
        Name = name;
        Category = entry.GetProperty("category").GetString()!;
        Loops = entry.TryGetProperty("loop", out var loop) && loop.GetBoolean();
        Volume = entry.TryGetProperty("volume", out var volume) ? volume.GetSingle() : 1;
        PitchSpread = entry.TryGetProperty("pitchSpread", out var spread) ? spread.GetSingle() : 0;
        recording = new Lazy<Recording>(Examine);
    }

    public static IReadOnlyDictionary<string, Cue> All => all.Value;

    public string Name { get; }

    public string Category { get; }

    public bool Loops { get; }

    public float Volume { get; }

    /// <summary>How far the pitch may stray either way each time, so that a repeated sound does not tire.</summary>
    public float PitchSpread { get; }

    internal Recording Sound => recording.Value;

    internal VorbisReader OpenFile() => new(Resources.PathOf($"sounds/{Name}.ogg"));

    private static Dictionary<string, Cue> ReadList()
    {
        using var list = JsonDocument.Parse(Resources.ReadText(ListFile));
        return list.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => new Cue(entry.Name, entry.Value));
    }

    private Recording Examine()
    {
        using var file = OpenFile();
        var seconds = (float)file.TotalTime.TotalSeconds;
        if (seconds > LongestKeptDecoded)
            return new Recording(file.Channels, file.SampleRate, seconds, null);

        var samples = new float[file.TotalSamples * file.Channels];
        file.ReadSamples(samples, 0, samples.Length);
        return new Recording(file.Channels, file.SampleRate, seconds, samples);
    }

    /// <summary>A short sound comes with its samples; a long one is decoded while it plays.</summary>
    internal sealed record Recording(int Channels, int SampleRate, float Seconds, float[]? Samples);
}
