using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumetra.Engine;

/// <summary>Reads JSON files that a person may have edited, so comments and trailing commas are welcome.</summary>
public static class JsonFile
{
    private static JsonDocumentOptions Lenient =>
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, AllowDuplicateProperties = false };

    /// <exception cref="JsonException">The file does not hold one JSON object.</exception>
    public static JsonObject ReadObject(string path) =>
        JsonNode.Parse(File.ReadAllText(path), documentOptions: Lenient) as JsonObject ?? throw new JsonException("Expected a JSON object");
}
