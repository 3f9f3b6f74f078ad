namespace Lumetra.Engine;

/// <summary>Shows the player a message later, when the game may be closed.</summary>
public interface INotifications
{
    void Schedule(Notification notification);

    /// <summary>Leaves none of this game's notifications pending.</summary>
    void CancelAll();
}

/// <summary>A message and how it should announce itself. A host uses as much of that as its desktop has.</summary>
public sealed record Notification(int Id, TimeSpan Delay, string Title, string Message)
{
    public string Ticker { get; init; } = "";

    public bool Sound { get; init; }

    public bool Vibrate { get; init; }

    public bool Light { get; init; }

    public string SmallIcon { get; init; } = "";

    public Color SmallIconColor { get; init; }

    public string LargeIcon { get; init; } = "";
}
