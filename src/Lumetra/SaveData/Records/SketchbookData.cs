namespace Lumetra;

/// <summary>The saved progress of one sketchbook.</summary>
public sealed class SketchbookData
{
    /// <summary>Opened early, whatever stars the player has.</summary>
    public bool unlocked;

    /// <summary>Its unlock animation has been shown.</summary>
    public bool unlockShown;

    public List<SaveLevelData> levels = [];
}
