using System.Runtime.CompilerServices;

// The game keeps its state in static members, so one process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lumetra.Tests;

internal static class AssemblyInfo
{
    [ModuleInitializer]
    public static void NoteStaticStateBeforeAnyTest() => StaticState.Restore();
}
