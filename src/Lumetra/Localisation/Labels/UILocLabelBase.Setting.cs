using Lumetra;

namespace Corvane;

// The ways of giving a label its row and its substitutes. Each shows the result at once.
public abstract partial class UILocLabelBase
{
    public static string?[]? ConvertParamsToSubstrings(params object?[]? values) =>
        values is { Length: > 0 } ? Array.ConvertAll(values, TextOf) : null;

    /// <summary>Keeps the substitutes that the label has.</summary>
    public void Set(int row)
    {
        (isSetDirectly, csvLineNo) = (false, row);
        Refresh();
    }

    public void Set(int row, params string?[]? substitutes)
    {
        substituteStrings = substitutes;
        Set(row);
    }

    public void Set(int row, params object?[]? values) => Set(row, ConvertParamsToSubstrings(values));

    public void Set(LocIDs id) => Set((int)id);

    public void Set(LocIDs id, params string?[]? substitutes) => Set((int)id, substitutes);

    public void Set(LocIDs id, params object?[]? values) => Set((int)id, values);

    public void SetCSVLineNo(int row) => Set(row);

    public void SetCSVLineNo(int row, params string?[]? substitutes) => Set(row, substitutes);

    public void SetCSVLineNo(int row, params object?[]? values) => Set(row, values);

    public void SetCSVLineNo(LocIDs id) => Set(id);

    public void SetCSVLineNo(LocIDs id, params string?[]? substitutes) => Set(id, substitutes);

    public void SetCSVLineNo(LocIDs id, params object?[]? values) => Set(id, values);

    public void SetSubstituteStrings(params string?[]? substitutes)
    {
        substituteStrings = substitutes;
        Refresh();
    }

    public void SetSubstituteStrings(params object?[]? values) => SetSubstituteStrings(ConvertParamsToSubstrings(values));

    /// <summary>Entries that name a row are looked up now, and stay in this language until they are set again.</summary>
    public void SetSubstituteStrings(params SubstitutionEntry[] entries) =>
        SetSubstituteStrings(Array.ConvertAll(entries, entry => entry.Resolve()));

    private static string? TextOf(object? value)
    {
        try
        {
            return value?.ToString();
        }
        catch (Exception)
        {
            return "Error";
        }
    }
}
