namespace Lumetra;

/// <summary>A scratch card: a picture, and several ways of hiding things in it.</summary>
public sealed class ScratchieDefinition : PooledObject
{
    public required Image scratchImage;

    /// <summary>One of them is shown on each card.</summary>
    public required SceneObject[] layouts;

    public int CurrentLayoutIndex { get; private set; }

    /// <summary>The spawners that hold an object, in the order of their rewards.</summary>
    public List<ScratchieObjectSpawner> CurrentSpawners { get; } = [];

    public int NumRevealed
    {
        get
        {
            var found = 0;
            foreach (var spawner in CurrentSpawners)
                found += spawner.SpawnInstance.IsRevealed ? 1 : 0;
            return found;
        }
    }

    public bool AllRevealed => NumRevealed == CurrentSpawners.Count;

    /// <summary>Picks a layout, hides up to so many different objects in it, and answers the layout's index.</summary>
    public int Init(int numElements, IReadOnlyList<PNL_Scratchie.RewardDefinition> rewardDefinitions)
    {
        CurrentLayoutIndex = Chance.Range(0, layouts.Length);
        foreach (var (index, layout) in layouts.Index())
            layout.SetActive(index == CurrentLayoutIndex);

        CurrentSpawners.Clear();
        HashSet<Sprite> usedSprites = [];
        foreach (var spawner in layouts[CurrentLayoutIndex].AllBelow<ScratchieObjectSpawner>().ToList().Shuffle())
        {
            if (CurrentSpawners.Count >= numElements)
                break;
            if (spawner.CanSpawn(usedSprites) is not { } sprite)
                continue;

            usedSprites.Add(sprite);
            spawner.SpawnObject(this, rewardDefinitions[CurrentSpawners.Count], sprite);
            CurrentSpawners.Add(spawner);
        }

        return CurrentLayoutIndex;
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        foreach (var spawner in CurrentSpawners)
            spawner.RecycleObject();
    }
}
