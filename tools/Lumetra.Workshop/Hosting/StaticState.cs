using System.Reflection;
using System.Runtime.CompilerServices;
using Lumetra.Composition;

namespace Lumetra.Workshop;

/// <summary>
/// Makes a second launch in one process as fresh as the first. It notes what every static field of the engine and the
/// game holds before anything has run, down through our own objects and collections, and can put all that back.
/// </summary>
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] ours = [typeof(Runtime).Assembly, typeof(Game).Assembly, typeof(MainScene).Assembly];
    private static readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Action> restorers = [];

    /// <summary>The first call takes the note, so it must come before the game's static members are touched.</summary>
    public static void Restore()
    {
        if (restorers.Count == 0)
            NoteStatics();
        restorers.ForEach(restore => restore());
    }

    private static void NoteStatics()
    {
        // A generic type has static fields of its own for each closed form, and those show up as base types.
        var types = ours.SelectMany(assembly => assembly.GetTypes()).SelectMany(Lineage).Distinct()
            .Where(type => ours.Contains(type.Assembly) && !type.ContainsGenericParameters && !IsExempt(type));
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => !field.IsLiteral))
            NoteField(null, field);
    }

    private static void NoteField(object? holder, FieldInfo field)
    {
        if (field.IsDefined(typeof(SharedBetweenLaunchesAttribute)))
            return;

        var value = field.GetValue(holder);
        if (!field.IsInitOnly && holder is not ValueType)
            restorers.Add(() => field.SetValue(holder, value));
        NoteContents(value);
    }

    private static void NoteContents(object? value)
    {
        if (value is null or Enum or Delegate || !IsOursToRestore(value.GetType()) || !seen.Add(value))
            return;

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var element in array)
                NoteContents(element);
            return;
        }

        foreach (var field in Lineage(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
            NoteField(value, field);
    }

    private static bool IsOursToRestore(Type type) =>
        !IsExempt(type) && (type.IsArray || ours.Contains(type.Assembly) || type.Namespace == typeof(List<>).Namespace);

    private static bool IsExempt(Type type) =>
        type.IsDefined(typeof(SharedBetweenLaunchesAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } parent ? Lineage(parent).Prepend(type) : [type];
}
