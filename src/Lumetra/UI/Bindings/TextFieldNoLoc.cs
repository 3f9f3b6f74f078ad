namespace Lumetra;

/// <summary>Shows a published text as it stands. It shares its keys with <see cref="TextField"/>, but not its values.</summary>
public sealed class TextFieldNoLoc : UiHookup<TextField.DataField, Label, string>
{
    protected override Label Element => field ??= Owner.Get<Label>();

    public override void UpdateField(string value) => Element.Text = value;
}
