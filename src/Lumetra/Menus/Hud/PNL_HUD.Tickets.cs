namespace Lumetra;

// The lucky tickets held, and an empty slot for each that the scratch card still needs.
public sealed partial class PNL_HUD
{
    public required SceneObject ticketDisplay;
    public required PooledObject ticketFlyoutPrefab;
    public PooledObject? collectedTicketVisualiser;
    public PooledObject? missingTicketVisualiser;
    public float flyoutFlyDuration = 0.333f;

    /// <summary>The bounds of how far to the right a flight swings out, in world units.</summary>
    public float flyoutMinStrayX = 2, flyoutMaxStrayX = 5;

    private readonly List<PooledObject> visualisedTickets = [];

    public void UpdateTicketDisplay()
    {
        ClearTicketDisplay();
        if (!IsLive)
            return;

        AddSlots(collectedTicketVisualiser, Game.LuckyTickets);
        AddSlots(missingTicketVisualiser, RemoteSync.LuckyTicketDrawEntry - Game.LuckyTickets);
    }

    public void ClearTicketDisplay()
    {
        foreach (var slot in visualisedTickets.Where(slot => slot is { IsDestroyed: false, InUse: true }))
            Pooling.Recycle(slot);
        visualisedTickets.Clear();
    }

    /// <summary>Where the next ticket belongs: the first empty slot, if there is one.</summary>
    public Vector2 GetFlyoutWorldDestination() =>
        collectedTicketVisualiser is not null && missingTicketVisualiser is not null && Game.LuckyTickets < visualisedTickets.Count
            ? visualisedTickets[Game.LuckyTickets].Owner.Position
            : ticketDisplay.Position;

    /// <summary>Flies a ticket from where it was picked up to its slot. Call it before the balance rises.</summary>
    public void ScratchieFlyout(Vector2 origin)
    {
        var stray = origin + Vector2.UnitX * Chance.Range(flyoutMinStrayX, flyoutMaxStrayX);
        var end = GetFlyoutWorldDestination();
        var token = Pooling.Spawn(ticketFlyoutPrefab, position: origin)!;
        token.SetPhysics2DState(false);
        token.Start(QuessaUtils.TimerLoop(flyoutFlyDuration, Fly, Land));

        void Fly(float t) => token.Owner.Position = Vector2.Lerp(Vector2.Lerp(origin, stray, t), Vector2.Lerp(stray, end, t), t);

        void Land()
        {
            Sound.Play("UI_Coin_CountUp");
            Pooling.Recycle(token);
            UpdateTicketDisplay();
        }
    }

    private void AddSlots(PooledObject? template, int count)
    {
        for (var i = 0; i < count && template is not null; i++)
            visualisedTickets.Add(Pooling.Spawn(template, ticketDisplay)!);
    }
}
