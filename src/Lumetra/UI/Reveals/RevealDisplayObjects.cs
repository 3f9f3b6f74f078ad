namespace Lumetra;

/// <summary>The parts of a display that turns from a mystery into a reward.</summary>
public struct RevealDisplayObjects
{
    public SceneObject?[]? enableOnShow;
    public SceneObject?[]? disableOnShow;
    public SceneObject? valueDisplay;
    public Label? valueTextDisplay;
    public Image? spriteDisplay;

    /// <summary>Hides before it shows, so an object in both lists stays visible.</summary>
    public readonly void ShowRewardObjects(bool state)
    {
        foreach (var each in (state ? disableOnShow : enableOnShow) ?? [])
            each?.SetActive(false);
        foreach (var each in (state ? enableOnShow : disableOnShow) ?? [])
            each?.SetActive(true);
    }

    public readonly void DisplayRewardInfo(RewardInfo info)
    {
        valueDisplay?.SetActive(!string.IsNullOrWhiteSpace(info.value));
        valueTextDisplay?.Text = info.value ?? "";
        spriteDisplay?.Sprite = info.sprite;
    }
}
