using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.SaveData;

/// <summary>A profile as compact JSON: its public fields in declaration order, those of its base classes first.</summary>
internal static class ProfileJson
{
    [SharedBetweenLaunches]
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly, AvoidNulls } },
    };

    public static byte[] Write(DataProfile profile) => JsonSerializer.SerializeToUtf8Bytes(profile, profile.GetType(), Options);

    public static DataProfile Read(string json, Type profileType) =>
        (DataProfile?)JsonSerializer.Deserialize(json, profileType, Options) ?? throw new JsonException("The text holds no profile.");

    /// <summary>A new profile with the same stored fields, sharing nothing with the first.</summary>
    public static DataProfile Copy(DataProfile profile) =>
        (DataProfile)JsonSerializer.Deserialize(Write(profile), profile.GetType(), Options)!;

    private static void KeepFieldsOnly(JsonTypeInfo info)
    {
        foreach (var member in info.Properties.ToArray())
        {
            if (member.AttributeProvider is FieldInfo field)
                member.Order = InheritanceDepth(field.DeclaringType);
            else
                info.Properties.Remove(member);
        }
    }

    private static int InheritanceDepth(Type? type) => type is null ? 0 : 1 + InheritanceDepth(type.BaseType);

    // An absent text, list or record stands for an empty one. A hole in a list can only be damage.
    private static void AvoidNulls(JsonTypeInfo info)
    {
        if (info.Kind == JsonTypeInfoKind.Enumerable)
        {
            info.OnDeserialized = list =>
            {
                if (((IEnumerable)list).Cast<object?>().Contains(null))
                    throw new JsonException("A list has a null element.");
            };
        }

        foreach (var member in info.Properties)
        {
            if (member is not { PropertyType: { IsValueType: false } type, Get: { } get, Set: { } set })
                continue;
            member.Get = owner => get(owner) ?? Empty(type);
            member.Set = (owner, value) => set(owner, value ?? Empty(type));
        }
    }

    private static object? Empty(Type type) =>
        type == typeof(string) ? "" : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0) : Activator.CreateInstance(type);
}
