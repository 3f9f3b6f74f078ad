/*
 * Wraps one JSON object and turns its fields into typed values, or throws an exception that names
 * the file and the field's full path. The readers fetch through Node, which notes the key as read,
 * while Has only looks. Each wraps every entry of a list in a Fields of its own and checks it for
 * unread keys once its reader returns. For the outermost object the caller must call RejectUnread
 * itself, after the last field has been read.
 */
using System.Text.Json.Nodes;

namespace Lumetra.Composition;

/// <summary>One object of a content file. Whatever is wrong with it is reported with the file and the field.</summary>
public sealed class Fields(JsonObject json, string file, string place = "")
{
    private readonly HashSet<string> read = [];

    /// <summary>
    /// True for a field written as null as well, so that one gets no fallback: Node then reports it
    /// as missing.
    /// </summary>
    public bool Has(string key) => json.ContainsKey(key);

    public float Number(string key, float? fallback = null) =>
        Has(key) || fallback is null ? Value<float>(key, "a number") : fallback.Value;

    /// <summary>
    /// The fallback has to pass the same test, so a fallback of zero would throw.
    /// </summary>
    public float Positive(string key, float? fallback = null) =>
        Number(key, fallback) is var number and > 0 ? number : throw Fault(key, "must be above zero");

    /// <summary>
    /// A fraction such as 1.5 does not convert to int and is reported like any other wrong entry.
    /// </summary>
    public int[] WholeNumbers(string key, int count) => Node(key) is JsonArray list && list.Count == count
        ? [.. list.Select(number => As<int>(number, key, "a list of whole numbers"))]
        : throw Fault(key, $"must be a list of {count} whole numbers");

    public bool Flag(string key, bool fallback = false) => Has(key) ? Value<bool>(key, "true or false") : fallback;

    public string Text(string key, string? fallback = null) => Has(key) || fallback is null ? Value<string>(key, "a text") : fallback;

    /// <summary>
    /// TryParse accepts digits too, so IsDefined is needed to turn away a number that no member
    /// has.
    /// </summary>
    public T Choice<T>(string key, T? fallback = null)
        where T : struct, Enum =>
        !Has(key) && fallback is { } usual ? usual
        : Enum.TryParse<T>(Text(key), ignoreCase: true, out var choice) && Enum.IsDefined(choice) ? choice
        : throw Fault(key, $"'{Text(key)}' is not a {typeof(T).Name}");

    /// <summary>The entry of a table that the field names.</summary>
    public T Choice<T>(string key, IReadOnlyDictionary<string, T> table) =>
        table.TryGetValue(Text(key), out var choice) ? choice
            : throw Fault(key, $"'{Text(key)}' is not one of {string.Join(", ", table.Keys)}");

    /// <summary>Written as [x, y].</summary>
    public Vector2 Point(string key, Vector2? fallback = null) => Has(key) || fallback is null ? ToPoint(Node(key), key) : fallback.Value;

    /// <summary>Written as [left, bottom, right, top].</summary>
    public Rect Box(string key) => ToNumbers(Node(key)) is [var left, var bottom, var right, var top] && left < right && bottom < top
        ? Rect.Between(new Vector2(left, bottom), new Vector2(right, top))
        : throw Fault(key, "must be [left, bottom, right, top]");

    public Vector2[] Points(string key, int atLeast = 2) => Node(key) is JsonArray list && list.Count >= atLeast
        ? [.. list.Select(point => ToPoint(point, key))]
        : throw Fault(key, $"must be a list of at least {atLeast} points");

    /// <summary>One text or a list of them; none when the field is missing.</summary>
    public string[] Texts(string key) =>
        !Has(key) ? []
        : Node(key) is JsonArray list ? [.. list.Select(text => As<string>(text, key, "a list of texts"))]
        : [Text(key)];

    /// <summary>Reads each object of a list, and then objects to any field that the reading left out.</summary>
    public List<T> Each<T>(string key, Func<Fields, T> readOne)
    {
        // A missing list counts as empty, but a field of another shape is a fault.
        var list = Has(key) ? Node(key) as JsonArray ?? throw Fault(key, "must be a list") : [];
        return [.. list.Select((node, index) =>
        {
            var name = $"{key}[{index}]";
            // The place grows with the nesting, so a fault deep inside reads like
            // "pieces[1].carries[0].at: is missing".
            var fields = new Fields(node as JsonObject ?? throw Fault(name, "must be an object"), file, $"{place}{name}.");
            var result = readOne(fields);
            // Runs as soon as the reader returns, so a key first read in a postponed step would be
            // reported as stray.
            fields.RejectUnread();
            return result;
        })];
    }

    /// <summary>Catches a misspelt field, which would otherwise be silently ignored.</summary>
    public void RejectUnread()
    {
        // Names the first stray key only; others show up once that one is gone.
        if (json.Select(field => field.Key).FirstOrDefault(key => !read.Contains(key)) is { } stray)
            throw Fault(stray, "means nothing here");
    }

    public InvalidDataException Fault(string key, string problem) => new($"{file}: {place}{key}: {problem}");

    /// <summary>
    /// Null for anything but a list of numbers, which makes the list patterns in Box and ToPoint
    /// fail just as a wrong count does.
    /// </summary>
    private static float[]? ToNumbers(JsonNode? node) =>
        node is JsonArray list && list.All(each => each?.GetValueKind() == System.Text.Json.JsonValueKind.Number)
            ? [.. list.GetValues<float>()] : null;

    private Vector2 ToPoint(JsonNode? node, string key) =>
        ToNumbers(node) is [var x, var y] ? new Vector2(x, y) : throw Fault(key, "a point must be [x, y]");

    private T Value<T>(string key, string expected) => As<T>(Node(key), key, expected);

    private T As<T>(JsonNode? node, string key, string expected) =>
        node is JsonValue value && value.TryGetValue(out T? result) ? result : throw Fault(key, $"must be {expected}");

    private JsonNode Node(string key)
    {
        // Noted before the lookup, and by key alone, so reading a field twice does no harm.
        read.Add(key);
        return json[key] ?? throw Fault(key, "is missing");
    }
}
