using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumetra.Composition;

/// <summary>Compiles the game's code while the player looks at the title, so that the first stroke or win does not wait for it. Both hosts
/// use it: the window at launch, and the bench before it measures.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static Task Begin() => Task.Run(async () =>
    {
        Assembly[] assemblies = [typeof(Runtime).Assembly, Assembly.Load("Aether.Physics2D"), typeof(Game).Assembly,
            typeof(MainScene).Assembly];
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>());
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);

        // The runtime counts calls, to optimise the busiest code, only once it has compiled nothing new for a moment.
        await Task.Delay(250);
        Physics.WarmUp();

        // Preparing leaves an iterator's methods to be compiled at their first call, and a kept line waits out its trial in one.
        foreach (var _ in QuessaUtils.DelayFrames(1, static () => { }))
        {
        }
    });
}
