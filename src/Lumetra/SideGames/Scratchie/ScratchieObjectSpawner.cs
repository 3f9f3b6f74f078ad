namespace Lumetra;

/// <summary>
/// An area of a scratch card in which the bottom-left corner of a hidden object may lie. Like everything in a layout, it is
/// anchored by its own bottom-left corner to its parent's, so that anchored positions add up to places on the mask.
/// </summary>
public sealed class ScratchieObjectSpawner : Component
{
    /// <summary>Only the first is used.</summary>
    public required UI_ScratchieObject[] possibleSpawns;

    /// <summary>The artwork in front of the object.</summary>
    private List<Image> possibleObstructions = [];

    public UI_ScratchieObject SpawnInstance { get; private set; } = null!;

    /// <summary>A sprite that the card does not show yet, if one is left.</summary>
    public Sprite? CanSpawn(IReadOnlySet<Sprite> usedSprites) =>
        possibleSpawns[0].characterSprites.Shuffled().FirstOrDefault(sprite => !usedSprites.Contains(sprite));

    public void SpawnObject(ScratchieDefinition level, PNL_Scratchie.RewardDefinition rewardDefinition, Sprite sprite)
    {
        var area = Owner.Get<Widget>().Size;
        SpawnInstance = Pooling.Spawn(possibleSpawns[0], Owner);
        SpawnInstance.Owner.Get<Widget>().AnchoredPosition = new Vector2(Chance.Range(0, area.X), Chance.Range(0, area.Y));
        SpawnInstance.Init(level, possibleObstructions, rewardDefinition, sprite);
    }

    public void RecycleObject() => SpawnInstance.Recycle();

    protected override void OnCreate() =>
        possibleObstructions = [.. Owner.Parent!.Children.Skip(Owner.SiblingIndex + 1).Select(each => each.Find<Image>()).OfType<Image>()];
}
