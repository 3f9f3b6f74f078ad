namespace Lumetra;

/// <summary>Something that a weighted pick can choose.</summary>
public interface IProbabilityItem
{
    /// <summary>The weight relative to the other items. Weights need not total 1.</summary>
    float Probability { get; }
}
