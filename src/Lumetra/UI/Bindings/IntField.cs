namespace Lumetra;

/// <summary>Shows a published count in the label on its object, shortened once it is large.</summary>
public sealed class IntField : UiHookup<IntField.DataField, Label, int>
{
    public string prefix = "";
    public string suffix = "";

    public enum DataField
    {
        TotalCoins,
        HintsAvailable,
    }

    protected override Label Element => field ??= Owner.Get<Label>();

    public override void UpdateField(int value) => Element.Text = value switch
    {
        >= 1_000_000 => $"{prefix}{value / 1_000_000m:N2}M{suffix}",
        >= 10_000 => $"{prefix}{value / 1_000m:N2}k{suffix}",
        _ => $"{prefix}{value:N0}{suffix}",
    };
}
