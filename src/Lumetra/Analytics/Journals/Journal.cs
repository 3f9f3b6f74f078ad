/*
 * Turns a call name and its fields into one line of JSON and appends it to the service's file.
 * Write adds the time and call fields, then WriteObject and WriteValue call each other to handle
 * nested objects. Derived journals supply the service name, which fixes the path, and pass their
 * calls to Write.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Corvane.GeneralAnalytics.Journals;

/// <summary>Takes the place of an analytics service: each call becomes one line of JSON in a size-capped file on this machine.</summary>
public abstract class Journal(string service)
{
    private readonly CappedFile file = new(PathOf(service));
    private bool hasWarned;

    /// <summary>While off, nothing is written.</summary>
    public bool Enabled { get; set; } = true;

    public static string PathOf(string service) => Device.Current.DataPath(Path.Combine("Analytics", service + ".jsonl"));

    protected void Write(string call, params IEnumerable<(string Name, object? Value)> fields)
    {
        // Returns before the fields are enumerated, so a disabled journal does no formatting.
        if (!Enabled)
            return;

        var line = new ArrayBufferWriter<byte>();
        // The writer is disposed at the end of this statement, which flushes it; the buffer read
        // below would otherwise be incomplete.
        using (var json = new Utf8JsonWriter(line))
            WriteObject(json, [("time", Device.Current.Clock.GetUtcNow().ToString("u")), ("call", call), .. fields]);

        // Only the first failed append gets past this test, so the warning appears once per
        // journal, though later lines are still attempted.
        if (file.AppendLine(Encoding.UTF8.GetString(line.WrittenSpan)) || hasWarned)
            return;

        hasWarned = true;
        Log.Warning($"{PathOf(service)} cannot be written, so its events are dropped");
    }

    private static void WriteObject(Utf8JsonWriter json, IEnumerable<(string Name, object? Value)> fields)
    {
        json.WriteStartObject();
        foreach (var (name, value) in fields)
        {
            json.WritePropertyName(name);
            WriteValue(json, value);
        }

        json.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        // Non-finite floats and doubles miss their cases and end up as text, because the JSON
        // writer throws on them.
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case float number when float.IsFinite(number): json.WriteNumberValue(number); break;
            case double number when double.IsFinite(number): json.WriteNumberValue(number); break;
            // Decimal holds each of these integer types exactly, so one case serves them all.
            case byte or sbyte or short or ushort or int or uint or long or ulong or decimal:
                json.WriteNumberValue(Convert.ToDecimal(value));
                break;
            case IEnumerable<(string, object?)> fields: WriteObject(json, fields); break;
            case IDictionary<string, object?> data: WriteObject(json, data.Select(entry => (entry.Key, entry.Value))); break;
            // Strings, enum values and other types end here as their ToString text.
            default: json.WriteStringValue(value.ToString()); break;
        }
    }
}
