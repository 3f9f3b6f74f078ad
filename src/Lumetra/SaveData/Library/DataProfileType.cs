/*
 * Pairs a profile type with a text name, so that the type can be stored and found again. Setting
 * the type derives the name, and reading it looks the name up.
 */
namespace Corvane.SaveData;

/// <summary>A type of profile, stored by a name that outlasts the version of its assembly.</summary>
public sealed class DataProfileType
{
    public static readonly Type DATA_PROFILE_TYPE = typeof(DataProfile);

    private static readonly string[] VersionParts = [", Version=", ", Culture=", ", PublicKeyToken="];

    public string typeName = "";

    public Type? Type
    {
        // A type once found is kept, while a failed lookup answers null and is repeated on the
        // next read.
        get => field ??= Type.GetType(typeName, throwOnError: false);
        set
        {
            if (value is not null && !value.IsAssignableTo(DATA_PROFILE_TYPE))
                throw new ArgumentException($"{value.Name} can't be assigned, doesn't inherit from DataProfile");
            field = value;
            typeName = MinifyTypeAssemblyName(value);
        }
    }

    public static implicit operator Type?(DataProfileType stored) => stored.Type;

    public static implicit operator DataProfileType(Type? type) => new() { Type = type };

    public static string MinifyTypeAssemblyName(Type? type) =>
        type?.AssemblyQualifiedName?.Split(VersionParts, StringSplitOptions.None)[0] ?? "";
}
