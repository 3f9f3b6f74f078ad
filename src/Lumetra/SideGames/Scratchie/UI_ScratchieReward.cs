namespace Lumetra;

/// <summary>The marker that shows what a hidden object was worth, and whether the player got it.</summary>
public sealed class UI_ScratchieReward : PooledObject
{
    public required SceneObject collectedObject;
    public required SceneObject missedObject;

    /// <summary>One for each <see cref="PNL_Scratchie.RewardType"/>, in its order.</summary>
    public required SceneObject[] typeObjects;

    public required Label quantityText;

    public ScratchieObjectSpawner Spawner { get; private set; } = null!;

    public PNL_Scratchie.RewardDefinition Reward => Spawner.SpawnInstance.Reward;

    public void Init(ScratchieObjectSpawner spawner, bool collected)
    {
        Spawner = spawner;
        ShowAs(collected);
        foreach (var (type, icon) in typeObjects.Index())
            icon.SetActive(type == (int)Reward.type);
        quantityText.Text = $"{Reward.quantity}";
    }

    public void Reveal() => ShowAs(collected: true);

    private void ShowAs(bool collected)
    {
        collectedObject.SetActive(collected);
        missedObject.SetActive(!collected);
    }
}
