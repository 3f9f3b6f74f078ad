/*
 * Lifts the outline and underline settings off one label as a value that can be written onto
 * another.
 */
namespace Corvane;

/// <summary>The finish of a label's letters.</summary>
public readonly record struct TextMaterial(Color OutlineColor, float OutlineWidth, bool Underline)
{
    public static TextMaterial Of(Label label) => new(label.OutlineColor, label.OutlineWidth, label.Underline);

    /// <summary>
    /// The targets must keep the order of the record's parameters, which are taken apart by
    /// position.
    /// </summary>
    public void ApplyTo(Label label) => (label.OutlineColor, label.OutlineWidth, label.Underline) = this;
}
