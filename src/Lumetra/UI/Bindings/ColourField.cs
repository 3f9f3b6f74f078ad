/*
 * Passes a published colour to the component that fieldType selects, and does nothing if the
 * object has no such component.
 */
namespace Lumetra;

/// <summary>Gives a published colour to one of the things that its object draws.</summary>
public sealed class ColourField : UiHookup<ColourField.DataField, Graphic, Color?>
{
    public FieldType fieldType;

    public enum DataField
    {
        Popup,
    }

    public enum FieldType
    {
        Image,
        Text,
        TextOutline,
        TextShadow,
        Pfx,
    }

    public override void UpdateField(Color? value)
    {
        // Until a colour is published the remembered value is null, and RegisterDisplayField does
        // not call this method. A null that arrives here was therefore published, which is an
        // error.
        var colour = value ?? throw new ArgumentNullException(nameof(value));
        switch (fieldType)
        {
            case FieldType.Image or FieldType.Text: Owner.Find<Graphic>()?.Color = colour; break;
            case FieldType.TextOutline: Owner.Find<Label>()?.OutlineColor = colour; break;
            case FieldType.TextShadow: Owner.Find<Plate>()?.OutlineColor = colour; break;
            case FieldType.Pfx: Owner.Find<ParticleSystem>()?.Colors = [colour]; break;
        }
    }
}
