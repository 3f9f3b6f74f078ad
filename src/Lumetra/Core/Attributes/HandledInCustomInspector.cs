namespace Lumetra;

/// <summary>Tells an editor to leave a field to the type's own inspector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HandledInCustomInspector : Attribute;
