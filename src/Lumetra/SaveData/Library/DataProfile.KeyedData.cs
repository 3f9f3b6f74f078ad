using System.Globalization;

namespace Corvane.SaveData;

// The keyed values on their way to and from the file.
public partial class DataProfile
{
    public enum KeyedDataType
    {
        Int,
        Float,
        String,
        Bool,
    }

    /// <summary>One keyed value as the file holds it.</summary>
    public sealed class KeyedData
    {
        public string? key = "";
        public KeyedDataType type;
        public string? data = "";
    }

    private readonly record struct TypedData(KeyedDataType Type, object Data);

    /// <summary>The stored form of the keyed values. Out of date from the first write until the next save.</summary>
    public KeyedData[] keyedData = [];

    /// <summary>Replaces the live values by the stored ones, dropping with an error each that cannot be read.</summary>
    protected void RegenerateKeyedDataLookup() => keyedDataLookup = ParseKeyedData();

    private Dictionary<string, TypedData> ParseKeyedData()
    {
        var lookup = new Dictionary<string, TypedData>(keyedData.Length);
        foreach (var stored in keyedData)
        {
            if (stored.key is null)
            {
                Log.Error($"{this} contains keyed data with a null key value. Skipping", this);
            }
            else if (lookup.TryGetValue(stored.key, out var earlier))
            {
                Log.Error($"{this} contains a duplicate key value '{stored.key}'. "
                    + $"The following value '{stored.data}' will be dropped in favour of {earlier.Data}", this);
            }
            else if (Parse(stored) is { } value)
            {
                lookup.Add(stored.key, new TypedData(stored.type, value));
            }
        }

        return lookup;
    }

    private object? Parse(KeyedData stored)
    {
        var (text, culture) = (stored.data, CultureInfo.InvariantCulture);
        return stored.type switch
        {
            KeyedDataType.Int => int.TryParse(text, NumberStyles.Integer, culture, out var whole) ? whole : NotA("an integer"),
            KeyedDataType.Float => float.TryParse(text, NumberStyles.Float, culture, out var number) ? number : NotA("a float"),
            KeyedDataType.String => text ?? "",
            KeyedDataType.Bool => bool.TryParse(text, out var flag) ? flag : NotA("a bool"),
            _ => Skip($"contains the keyed data '{stored.key}' with an unknown data type {(int)stored.type}"),
        };

        object? NotA(string kind) => Skip($"failed to parse the data '{text}' stored under the key '{stored.key}' to {kind}");
    }

    private object? Skip(string reason)
    {
        Log.Error($"{this} {reason}. Skipping", this);
        return null;
    }

    // Every write and the rebuild pair a value with its type, so there is no entry here that lacks a text form.
    private void SerialiseKeyedData() =>
        keyedData =
        [
            .. Values.Select(entry => new KeyedData
            {
                key = entry.Key,
                type = entry.Value.Type,
                data = Convert.ToString(entry.Value.Data, CultureInfo.InvariantCulture),
            }),
        ];
}
