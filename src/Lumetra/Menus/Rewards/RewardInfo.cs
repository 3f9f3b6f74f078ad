namespace Lumetra;

/// <summary>What a display shows of a reward. A blank <see cref="value"/> is left out.</summary>
public record struct RewardInfo(LocIDs title, LocIDs description, string? value, Sprite? sprite)
{
    public override readonly string ToString() => $"{title} - {description}";
}
