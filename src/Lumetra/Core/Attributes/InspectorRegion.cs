namespace Lumetra;

/// <summary>Tells an editor under which heading a field belongs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorRegion(string displayLabel, int drawOrder) : Attribute
{
    public string DisplayLabel { get; } = displayLabel;

    public int DrawOrder { get; } = drawOrder;
}
