namespace Lumetra;

/// <summary>Shows a published number in the label on its object.</summary>
public sealed class FloatField : UiHookup<FloatField.DataField, Label, float>
{
    public string prefix = "";
    public string suffix = "";

    public enum DataField
    {
        SelectedCharMulti,
        SelectedBoatMulti,
    }

    protected override Label Element => field ??= Owner.Get<Label>();

    public override void UpdateField(float value) => Element.Text = $"{prefix}{value:G7}{suffix}";
}
