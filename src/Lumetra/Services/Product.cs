namespace Lumetra;

/// <summary>How the game is known to the outside.</summary>
public static class Product
{
    public const string Name = "Lumetra";

    /// <summary>Its name in stores.</summary>
    public const string Identifier = "com.corvane.lumetra";
}
