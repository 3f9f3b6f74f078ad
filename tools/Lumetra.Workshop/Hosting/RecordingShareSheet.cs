namespace Lumetra.Workshop;

/// <summary>Notes what the game shares.</summary>
public sealed class RecordingShareSheet : IShareSheet
{
    public List<(string Text, string PicturePath)> Shared { get; } = [];

    /// <summary>Whether there is a program to show the picture in.</summary>
    public bool CanOpen { get; set; } = true;

    public bool TryOpen(string text, string picturePath)
    {
        Shared.Add((text, picturePath));
        return CanOpen;
    }
}
