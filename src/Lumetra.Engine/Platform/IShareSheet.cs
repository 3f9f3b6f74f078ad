namespace Lumetra.Engine;

/// <summary>Hands a picture to the player's other programs.</summary>
public interface IShareSheet
{
    /// <summary>Offers a PNG file and the words that go with it, and answers whether that came about.</summary>
    bool TryOpen(string text, string picturePath);
}
