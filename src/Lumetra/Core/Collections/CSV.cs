namespace CVUtils;

/// <summary>A minimal reader of comma- or tab-separated text. It knows no quoting.</summary>
public static class CSV
{
    /// <summary>The rows below the header, or null when there are none.</summary>
    public static List<string[]>? PopulateFromCSV(string name, string text, bool isTabs)
    {
        var rows = text.Split('\n')
            .Skip(1)
            .Where(line => line.Length > 0)
            .Select(line => line.TrimEnd('\r').Split(isTabs ? '\t' : ','))
            .ToList();
        if (rows.Count > 0)
            return rows;

        Log.Error($"There was no data in this CSV: {name}");
        return null;
    }
}
