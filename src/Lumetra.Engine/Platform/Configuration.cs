using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumetra.Engine;

/// <summary>Pass phrases, service keys and links: the shipped settings.json, overridden key by key from the data directory.</summary>
public static class Configuration
{
    private const string FileName = "settings.json";

    private static readonly Dictionary<string, JsonNode?> values = [];

    /// <summary>A text setting; empty when it is missing or is not text.</summary>
    public static string Get(string key) => GetNode(key) is JsonValue node && node.TryGetValue(out string? text) ? text : "";

    /// <summary>A setting of any shape.</summary>
    public static JsonNode? GetNode(string key) => values.GetValueOrDefault(key);

    private static bool IsText(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? _);

    internal static void Load()
    {
        Merge(Resources.PathOf(FileName));
        Merge(Device.Current.DataPath(FileName));
    }

    private static void Merge(string path)
    {
        try
        {
            foreach (var (key, value) in File.Exists(path) ? JsonFile.ReadObject(path) : [])
            {
                // A pass phrase given as a number would otherwise count as none.
                if (IsText(values.GetValueOrDefault(key)) && !IsText(value))
                    Log.Error($"The setting \"{key}\" in {path} is not text, and the one before it stands");
                else
                    values[key] = value;
            }
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message can quote the file, and with it a secret.
            Log.Warning($"{path} could not be read and is ignored");
        }
    }
}
