/*
 * Keeps one JSON object in memory and mirrors it to a file in the data directory. Load fills it,
 * the getters and setters touch only memory, and Save writes the whole object when something has
 * changed. Device.Current must be set before Load, since the path comes from it.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumetra.Engine;

/// <summary>Small values kept by key on this device. Changes reach the disk at the end of the frame.</summary>
public static class Preferences
{
    private static JsonObject? values;
    private static bool changed;

    private static JsonObject Values => values ??= [];

    private static string FilePath => Device.Current.DataPath("preferences.json");

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => changed |= Values.Remove(key);

    /// <summary>Writes the changes now.</summary>
    public static void Save()
    {
        if (!changed)
            return;

        // Cleared before the write, so after a failure the disk is tried again only once another
        // value changes.
        changed = false;
        try
        {
            AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(Values.ToJsonString()));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {fault.Message}");
        }
    }

    internal static void Load()
    {
        try
        {
            values = File.Exists(FilePath) ? JsonFile.ReadObject(FilePath) : null;
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            // Moved aside so that the next Save does not overwrite it.
            File.Move(FilePath, FilePath + ".unreadable", overwrite: true);
            Log.Warning($"The preferences could not be read and were kept aside: {fault.Message}");
        }
    }

    /// <summary>
    /// A value of another type counts as missing: GetInt on a stored "5" gives the fallback.
    /// </summary>
    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        // Compared before the assignment; storing an equal value causes no write, and an earlier
        // unsaved change stays marked.
        changed |= !JsonNode.DeepEquals(Values[key], value);
        Values[key] = value;
    }
}
