namespace Lumetra;

/// <summary>Colour variants to try out. It does nothing in the shipped game.</summary>
public sealed class DebugColorVariant : Component
{
    public BubbleColorTypes globalBubbleColor;
    public RarityColorTypes globalRarityColor;
}
