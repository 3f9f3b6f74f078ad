namespace Lumetra;

// The pens: their lookup, their order in the gallery, and the one in the player's hand.
public sealed partial class Game
{
    private static readonly PenClassData UnknownPenClass = new((Rarity)(-404), 0, 9999);

    private Dictionary<Rarity, PenClassData>? classDataLookup;

    /// <summary>Every pen template by its id. Null until the driver has a save profile.</summary>
    public static Dictionary<LocIDs, Pencil> PencilLookup { get; private set; } = null!;

    /// <summary>The pen templates in display order.</summary>
    public List<Pencil> Pencils { get; private set; } = [];

    /// <summary>The place of the equipped pen in <see cref="Pencils"/>.</summary>
    public int CurrentPencilIndex { get; private set; }

    /// <summary>The equipped pen. Setting it saves the profile.</summary>
    public LocIDs CurrentPencilId
    {
        get => Data.currentPen;
        set
        {
            Data.currentPen = value;
            FindCurrentPencilIndex();
            Data.SaveProfile();
        }
    }

    public Pencil CurrentPencilPrefab => PencilLookup[CurrentPencilId];

    public static PenClassData GetClassData(Pencil pen) =>
        Inst?.classDataLookup?.GetValueOrDefault(pen.rarity, Inst.defaultPenClassData) ?? UnknownPenClass;

    public static int FindNumberOfPensOwned()
    {
        if (PencilLookup is not null)
            return Data.PenLookup.Values.Count(pen => pen.purchased);

        Log.Error("No pencil lookup collection to determine number of pens owned");
        return 0;
    }

    private void BuildClassDataLookup()
    {
        classDataLookup = [];
        foreach (var penClass in penClassData)
            classDataLookup[penClass.classification] = penClass;
    }

    private void SetUpPens()
    {
        PencilLookup = pencils.ToDictionary(pen => pen.nameId);
        Pencils = [.. pencils.OrderBy(pen => (!pen.initiallyUnlocked, !pen.Unlocked, !pen.free, pen.rarity, GetClassData(pen).coinCost))];

        if (!PencilLookup.ContainsKey(Data.currentPen))
            Data.currentPen = SaveProfile.DefaultPen;
        FindCurrentPencilIndex();

        if (!Pencil.AtLeastOneBought && Pencils.Exists(pen => pen.Unlocked && pen.Purchased))
            Pencil.AtLeastOneBought = true;
    }

    private void FindCurrentPencilIndex()
    {
        var index = Pencils.FindIndex(pen => pen.nameId == Data.currentPen);
        if (index >= 0)
            CurrentPencilIndex = index;
    }
}
