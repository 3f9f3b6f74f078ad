namespace Lumetra;

/// <summary>The saved result of one level.</summary>
public sealed class SaveLevelData
{
    /// <summary>The best stars so far, 0 to 3.</summary>
    public int rating;

    /// <summary>The star count up to which lucky-pen progress has been paid.</summary>
    public int luckyPenAwardedLevel;

    /// <summary>The prize draw of this level has been played.</summary>
    public bool hasLuckyDipped;

    public const int MostStars = 3;

    /// <summary>Takes over a rating from an earlier version of the game, whose rewards count as paid.</summary>
    public void MergeOldRating(int oldRating)
    {
        rating = Math.Max(rating, oldRating);
        luckyPenAwardedLevel = Math.Max(luckyPenAwardedLevel, rating);
        hasLuckyDipped |= rating > 0;
    }

    /// <summary>Brings stored star counts into the range of stars that there are.</summary>
    public void KeepWithinBounds() =>
        (rating, luckyPenAwardedLevel) = (Math.Clamp(rating, 0, MostStars), Math.Clamp(luckyPenAwardedLevel, 0, MostStars));

    public override string ToString() => $"{rating}";
}
