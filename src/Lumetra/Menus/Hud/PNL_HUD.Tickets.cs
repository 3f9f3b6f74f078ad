namespace Lumetra;

// The lucky tickets held, and an empty slot for each that the scratch card still needs.
public sealed partial class PNL_HUD
{
    public required SceneObject ticketDisplay;
    public required Flight ticketFlight;
    public PooledObject? collectedTicketVisualiser;
    public PooledObject? missingTicketVisualiser;

    private readonly List<PooledObject> visualisedTickets = [];

    private int ShownTickets => Game.LuckyTickets - ticketFlight.Owed;

    public void UpdateTicketDisplay()
    {
        ClearTicketDisplay();
        if (!IsLive)
            return;

        AddSlots(collectedTicketVisualiser, ShownTickets);
        AddSlots(missingTicketVisualiser, RemoteSync.LuckyTicketDrawEntry - ShownTickets);
    }

    public void ClearTicketDisplay()
    {
        foreach (var slot in visualisedTickets.Where(slot => slot is { IsDestroyed: false, InUse: true }))
            Pooling.Recycle(slot);
        visualisedTickets.Clear();
    }

    /// <summary>Where the next ticket belongs: the first empty slot, if there is one.</summary>
    public Vector2 GetFlyoutWorldDestination() =>
        collectedTicketVisualiser is not null && missingTicketVisualiser is not null
            && visualisedTickets.ElementAtOrDefault(ShownTickets) is { } slot
            ? slot.Owner.Position
            : ticketDisplay.Position;

    /// <summary>Flies a ticket that has just been added to the balance from where it was picked up to its slot.</summary>
    public void ScratchieFlyout(Vector2 origin)
    {
        ticketFlight.Hold(1);
        var end = GetFlyoutWorldDestination();
        ticketFlight.Launch(1, origin, () => end);
    }

    private void AddSlots(PooledObject? template, int count)
    {
        for (var i = 0; i < count && template is not null; i++)
            visualisedTickets.Add(Pooling.Spawn(template, ticketDisplay)!);
    }
}
