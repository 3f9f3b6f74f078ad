namespace Corvane;

/// <summary>Tells an editor which member of a list's entries labels them.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SubPropertyLabelAttribute(string subProperty) : Attribute
{
    public string SubProperty { get; } = subProperty;
}
