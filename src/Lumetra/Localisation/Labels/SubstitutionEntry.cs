using System.Diagnostics.CodeAnalysis;

namespace Corvane;

/// <summary>What stands in for a marker such as "[0]": a text of its own, or a row of the string table.</summary>
public sealed class SubstitutionEntry(string? ownText = "", int row = SubstitutionEntry.NoRow)
{
    public const int NoRow = -1;

    public string text = ownText ?? "";
    public int csvLineNo = Math.Max(NoRow, row);

    [AllowNull]
    public string Text { get => text; set => text = value ?? ""; }

    public int CSVLineNo { get => csvLineNo; set => csvLineNo = Math.Max(NoRow, value); }

    public override string ToString() => text;

    /// <summary>The entry in the current language.</summary>
    public string Resolve() => csvLineNo == NoRow ? text : LocManager.Instance.Get(csvLineNo);
}
