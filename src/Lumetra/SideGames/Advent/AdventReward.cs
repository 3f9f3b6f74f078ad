namespace Lumetra;

/// <summary>A reward's picture on a red or a green ground.</summary>
public sealed class AdventReward : Component
{
    public required Image rewardIconImage;
    public required SceneObject red;
    public required SceneObject green;
    public string rewardString = "";

    public void Init(string icon, string reward, bool isRed)
    {
        rewardString = reward;
        rewardIconImage.Sprite = Sprite.Load(icon);
        red.SetActive(isRed);
        green.SetActive(!isRed);
    }
}
