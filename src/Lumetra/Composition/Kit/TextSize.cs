namespace Lumetra.Composition;

/// <summary>The sizes that text comes in.</summary>
public static class TextSize
{
    public const float Small = 26;
    public const float Body = 32;
    public const float Large = 40;
    public const float Title = 52;
}
