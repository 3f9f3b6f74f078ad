using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumetra;

/// <summary>Numbers by key from a JSON file that may change while the game runs, or be missing or wrong at any time.</summary>
public sealed class RemoteSettings(string path)
{
    private readonly FileInfo file = new(path);
    private (DateTime Written, long Length) version;
    private JsonObject values = [];

    /// <summary>Reads the file if it has changed, and answers whether it had.</summary>
    public bool Refresh()
    {
        file.Refresh();
        var current = file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
        if (current == version)
            return false;

        version = current;
        values = file.Exists ? Read() : [];
        return true;
    }

    /// <summary>The number under a key, or the fallback when there is none of this type within the range.</summary>
    public T Get<T>(string key, T fallback, T min, T max) where T : struct, INumber<T> =>
        values[key] is JsonValue node && node.TryGetValue(out T value) && value >= min && value <= max ? value : fallback;

    private JsonObject Read()
    {
        try
        {
            return JsonFile.ReadObject(file.FullName);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Ignoring {file.FullName}: {failure.Message}");
            return [];
        }
    }
}
