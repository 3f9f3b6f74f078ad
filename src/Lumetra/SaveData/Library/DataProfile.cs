namespace Corvane.SaveData;

/// <summary>The base of every save profile: typed values by key, and a request to be saved.</summary>
/// <remarks>The public fields of a profile are what its file holds. Writing a value changes memory only.</remarks>
public partial class DataProfile
{
    /// <summary>A listener to the save request. Answers whether it stored the profile.</summary>
    public delegate bool OnSaveProfileDel(DataProfile profile);

    private Dictionary<string, TypedData>? keyedDataLookup;

    public event OnSaveProfileDel? OnSaveProfile;

    public string Name { get; set; } = "";

    /// <summary>Whether this is the data manager's live profile.</summary>
    public bool IsManaged { get; internal set; }

    private Dictionary<string, TypedData> Values => keyedDataLookup ??= ParseKeyedData();

    public bool ContainsKey(string key) => Values.ContainsKey(Checked(key));

    public bool DeleteKeyedData(string key) => Values.Remove(Checked(key));

    public void DeleteKeyedData() => Values.Clear();

    public void WriteKeyedInt(string key, int value) => Write(key, KeyedDataType.Int, value);

    public void WriteKeyedFloat(string key, float value) => Write(key, KeyedDataType.Float, value);

    public void WriteKeyedString(string key, string? value) => Write(key, KeyedDataType.String, value ?? "");

    public void WriteKeyedBool(string key, bool value) => Write(key, KeyedDataType.Bool, value);

    public int ReadKeyedInt(string key, int defaultValue = 0) => Read(key, defaultValue);

    public float ReadKeyedFloat(string key, float defaultValue = 0) => Read(key, defaultValue);

    public string ReadKeyedString(string key, string defaultValue = "") => Read(key, defaultValue);

    public bool ReadKeyedBool(string key, bool defaultValue = false) => Read(key, defaultValue);

    /// <summary>Asks every listener to store the profile. Answers whether any of them did.</summary>
    public bool SaveProfile()
    {
        var saved = false;
        foreach (var listener in Delegate.EnumerateInvocationList(OnSaveProfile))
            saved |= listener(this);
        return saved;
    }

    /// <summary>Runs just before the profile is written.</summary>
    public virtual void ProcessPreSerialisation() => SerialiseKeyedData();

    /// <summary>Runs once, after the profile was read, copied or created.</summary>
    public virtual void ProcessPostDeserialisation() => RegenerateKeyedDataLookup();

    public override string ToString() => $"{Name} ({GetType()})";

    private static string Checked(string key) => key ?? throw new ArgumentNullException();

    private void Write(string key, KeyedDataType type, object value) => Values[Checked(key)] = new TypedData(type, value);

    private T Read<T>(string key, T defaultValue) =>
        Values.TryGetValue(Checked(key), out var entry) && entry.Data is T value ? value : defaultValue;
}
