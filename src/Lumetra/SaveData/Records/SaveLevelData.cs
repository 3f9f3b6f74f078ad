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

    /// <summary>Takes over a rating from an earlier version of the game, whose rewards count as paid.</summary>
    public void MergeOldRating(int oldRating)
    {
        rating = Math.Max(rating, oldRating);
        luckyPenAwardedLevel = Math.Max(luckyPenAwardedLevel, rating);
        hasLuckyDipped |= rating > 0;
    }

    public override string ToString() => $"{rating}";
}
