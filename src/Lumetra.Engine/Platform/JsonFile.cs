using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumetra.Engine;

/// <summary>Reads JSON files that a person may have edited, so comments and trailing commas are welcome.</summary>
public static class JsonFile
{
    private static JsonDocumentOptions Lenient =>
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, AllowDuplicateProperties = false };

    /// <summary>The most that a file of settings, preferences or a level may hold.</summary>
    public const int MostBytes = 4 << 20;

    /// <exception cref="JsonException">The file does not hold one JSON object.</exception>
    /// <exception cref="IOException">See <see cref="SmallFile.ReadAllBytes"/>.</exception>
    public static JsonObject ReadObject(string path) =>
        JsonNode.Parse(SmallFile.ReadAllText(path, MostBytes), documentOptions: Lenient) as JsonObject
        ?? throw new JsonException("Expected a JSON object");
}
