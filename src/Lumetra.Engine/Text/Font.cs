namespace Lumetra.Engine;

// PENDING
public sealed class Font
{
    public static Font Default { get; } = new();

    public static Font Load(string name) => Default;
}
