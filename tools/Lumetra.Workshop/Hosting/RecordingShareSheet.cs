namespace Lumetra.Workshop;

/// <summary>Notes what the game shares.</summary>
public sealed class RecordingShareSheet : IShareSheet
{
    public List<(string Text, string PicturePath)> Shared { get; } = [];

    public bool TryOpen(string text, string picturePath)
    {
        Shared.Add((text, picturePath));
        return true;
    }
}
