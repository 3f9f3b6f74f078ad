namespace Lumetra;

/// <summary>Tells an editor that a handler's whole-number argument stands for a member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EnumActionAttribute(Type enumType) : Attribute
{
    public readonly Type enumType = enumType;
}
