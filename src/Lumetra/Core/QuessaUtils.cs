namespace Lumetra;

/// <summary>Everyday helpers: routine builders, random picks, lists, text and maths. Each folder here holds one concern of it.</summary>
public static partial class QuessaUtils
{
    /// <summary>Collects several times over, so that what finalisers let go of is freed as well.</summary>
    public static void CollectGarbage()
    {
        const int Passes = 8;
        for (var pass = 0; pass < Passes; pass++)
            GC.Collect();
    }
}
