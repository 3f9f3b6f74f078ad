namespace Lumetra;

/// <summary>The side game of guessing how long a shape's outline is: its drawings, its tuning and the player's progress.</summary>
public sealed class DrawIn : Component
{
    public List<DrawPath> drawingPaths = [];

    /// <summary>What each rating up to Perfect is worth in all. A better rating pays the difference.</summary>
    public int[] coinsPerStar = [];

    /// <summary>The bands from TooShort to Great, as consecutive shares of the outline's length.</summary>
    public float[] ratingSegments = [0.6f, 0.2f, 0.1f, 0.1f];

    /// <summary>A rated outline takes the first.</summary>
    public Color[] ratingColors = [Color.Black, Color.Red, new(1, 1, 0), new(0, 1, 0)];
    public Material dottedLineMaterial = new();
    public Material outlineMaterial = new();

    /// <summary>From one dot of the outline to the next.</summary>
    public float dottedLineScale = 0.1f;

    /// <summary>In dots a second.</summary>
    public float dottedLineSpeed;

    /// <summary>The filled shape's look at each of the six ratings.</summary>
    public Material[] ratingMaterials = [];
    public float lineWidth = 0.025f;
    public float badStateOutlineWidth = 0.02f;
    public float menuOutlineWidth = 0.02f;
    public float lineGrowthSpeed;

    /// <summary>By how much a line may miss the outline's length, either way, and still be perfect.</summary>
    public float perfectLeeway = 0.05f;

    /// <summary>From Poor to Perfect, the value is also the number of stars.</summary>
    public enum Rating
    {
        TooShort,
        Poor,
        Good,
        Great,
        Perfect,
        TooLong,
    }

    public static DrawIn Inst { get; private set; } = null!;

    public static int CurrentLevelIndex
    {
        get => Game.Data.ReadKeyedInt("DrawInLevelIndex");
        set => Game.Data.WriteKeyedInt("DrawInLevelIndex", value);
    }

    /// <summary>How many drawings have been completed.</summary>
    public static int PrizeProgress
    {
        get => Game.Data.ReadKeyedInt("DrawInPrizeProgress");
        set => Game.Data.WriteKeyedInt("DrawInPrizeProgress", value);
    }

    /// <summary>Only shown, at the ends of the prize bar.</summary>
    public static int PrizeLevel
    {
        get => Game.Data.ReadKeyedInt("DrawInPrizeLevel");
        set => Game.Data.WriteKeyedInt("DrawInPrizeLevel", value);
    }

    public DrawPath CurrentLevelPrefab => drawingPaths[CurrentLevelIndex];

    public int CurrentStarRating => GetStarRating(CurrentLevelIndex);

    public static bool IsSuccess(int rating) => (Rating)rating is >= Rating.Poor and <= Rating.Perfect;

    public Rating Rate(float lineLength, float outlineLength)
    {
        if (Math.Abs(lineLength - outlineLength) < perfectLeeway)
            return Rating.Perfect;

        for (var band = 0; band < ratingSegments.Length; band++)
        {
            if (lineLength < ratingSegments.SumTo(band + 1) * outlineLength)
                return (Rating)band;
        }

        return Rating.TooLong;
    }

    /// <summary>The best rating so far, 0 for a drawing never completed, or -1 when there is no such drawing.</summary>
    public int GetStarRating(int selectedDrawing) => RecordOf(selectedDrawing, "get")?.rating ?? -1;

    public void SetStarRating(int stars) => SetStarRating(CurrentLevelIndex, stars);

    /// <summary>Saves a star rating that beats the best so far, and ignores any other.</summary>
    public void SetStarRating(int drawingIndex, int stars)
    {
        if (RecordOf(drawingIndex, "set") is not { } record || !IsSuccess(stars) || stars <= record.rating)
            return;

        record.rating = stars;
        Game.Data.SaveProfile();
    }

    /// <summary>A star on one drawing opens the next.</summary>
    public void UpdateLockedStates()
    {
        foreach (var (index, drawing) in drawingPaths.Index())
            drawing.Unlocked = index == 0 || GetStarRating(index - 1) > 0;
    }

    protected override void OnCreate() => Inst = this;

    private SideGameProgressData? RecordOf(int index, string verb)
    {
        if (drawingPaths.ElementAtOrDefault(index) is { } drawing)
            return Game.Data.GetDrawInData(drawing.path);

        Log.Error($"Unable to {verb} stars rating for Draw In level index {index}. Index out of bounds");
        return null;
    }
}
