/*
 * Builds the sheet that shows the round's result and connects it to the end-of-round panel. The On
 * clip sets the stage in steps: Arrange picks the coin display and primes the jackpot meter,
 * ShowBalances opens the currency bar and ShowTicketFound fills the ticket card. EORStarsEarned
 * then plays the stars and calls Celebrate, which sends the coins off and raises the meter. Coins,
 * Jackpot and Phase are open to other code, and the first two exist before the constructor's body
 * runs.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The round's result: stars, coins and the jackpot meter, between the cheering bird and the offer of a bonus star.</summary>
internal sealed class StarsPhase
{
    /// <summary>
    /// Shares its place with Coins; Arrange decides which of them shows.
    /// </summary>
    private readonly SceneObject noCoins = Text(LocIDs.NoCoinsEarned, TextSize.Body, 400).Inked();
    private readonly SceneObject[] tickets;

    public StarsPhase()
    {
        // The two bonus offers lie on the same spot and both start hidden. The ticket icons are
        // stored in the field while the row is being built, for ShowTicketFound to fill later.
        var content = Box(0, 0,
            CostumedBird.Build(225, "Win").At(-465, -215),
            StarSlot.Build(-192, 80, 172, tilt: 14, out var first),
            StarSlot.Build(0, 110, 208, tilt: 0, out var second),
            StarSlot.Build(192, 80, 172, tilt: -14, out var third),
            Coins.At(0, -48).PoppingIn(0.15f),
            noCoins.At(0, -48),
            Jackpot.Root.ClickedThrough().At(0, -168),
            BonusStar(out var forSecond),
            BonusStar(out var forThird),
            Card(262, 84, Palette.White,
                Picture(null, 104, 104).At(-88, 16).Keep(out Image birdWithTicket),
                Row(0, tickets = [Ticket(), Ticket(), Ticket()]).At(42, 2).Keep(out SceneObject ticketRow))
                .At(462, -172).Tilted(2).PoppingIn().Keep(out SceneObject ticketCard));

        // The first star has no bonus offer, so bonusStarButtons holds null in its place and has
        // three entries. bonusStarAnims has just two, which puts the second star's animator at
        // index 0 there but its button at index 1.
        Phase = Sheet("Stars", content).Hidden().Attach(new EORStarsEarned
        {
            hideAfterPhase = PNL_EOR.EorPhase.LuckyPen,
            characterImage = Jackpot.Mascot,
            characterTicketImage = birdWithTicket,
            ticketDisplay = ticketCard,
            ticketDisplayAllChars = ticketRow,
            ticketDisplayOneChar = birdWithTicket.Owner,
            bonusStarButtons = [null, forSecond.Owner, forThird.Owner],
            bonusStarAnims = [forSecond, forThird],
            starFillAnims = [first, second, third],
            starDisplay = Jackpot.Badge,
            starDisplayText = Jackpot.Badge.Part<Label>(),
            starsCollectedDisplayText = Jackpot.Count,
            starShowDelay = 0.15f,
            starShowInterval = 0.22f,
            onStarsShown = Celebrate,
        });
        // Arrange runs on entry, so the coins and the meter are right before anything is seen.
        Phase.Owner.Add(new Animator(
            PopIn("On", content).OnEnter(Arrange).At(0.02f, ShowBalances).At(0.3f, ShowTicketFound),
            PopOut("Off", content).AtEnd(Phase.DisableSelf)));
        // Must come after Phase is set, since the delegate is bound to that object here and not
        // when it is called.
        Jackpot.Emptied = Phase.ShowJackpotCount;
    }

    public EORStarsEarned Phase { get; }

    public SceneObject Coins { get; } = Pill(Icons.Coin, "", 236, 76).ClickedThrough();

    public JackpotMeter Jackpot { get; } = new();

    private static SceneObject Ticket() => Icon(Icons.TicketEmpty, 52);

    private static void ShowBalances()
    {
        // The clip may reach this point when the end-of-round panel is no longer active, and the
        // currency bar should not open over another screen.
        if (PNL_EOR.Active)
            PanelManager.Instance.EnableScreen(PanelID.Currency);
    }

    private SceneObject BonusStar(out Animator animator)
    {
        var face = Card(230, 210, Palette.White,
            Row(4, Icon(Icons.Clip, 76), Icon(Icons.Star, 84).Swaying(10, 1.4f)).At(0, 44),
            Paragraph(LocIDs.EORStarAd, 196, 84, 30).At(0, -50));
        // Phase is still null while the constructor builds this button, but the callback reads it
        // only when pressed.
        var offer = Box(0, 0, Pressable("BonusStar", face, () => Phase.Btn3Stars()).Tilted(-3)).At(462, 30);
        // Out switches the offer off once it has shrunk, so it can't be pressed any more.
        animator = offer.Attach(new Animator(PopIn("In", offer), PopOut("Out", offer).AtEnd(() => offer.SetActive(false))));
        return offer.Hidden();
    }

    private void Arrange()
    {
        Coins.SetActive(PNL_EOR.CoinsEarned > 0);
        noCoins.SetActive(PNL_EOR.CoinsEarned == 0);
        // Must precede Rise, which Celebrate calls once the stars have been shown.
        Jackpot.StartBefore(PNL_EOR.RoundEarnedStars);
    }

    private void ShowTicketFound()
    {
        // Both are needed: a ticket picked up this round, and a count that is still above zero.
        var found = Game.LuckyTicketCollectedThisRound && Game.LuckyTickets > 0;
        foreach (var display in (SceneObject[])[Phase.ticketDisplay, Phase.ticketDisplayAllChars, Phase.ticketDisplayOneChar])
            display.SetActive(found);
        // With two tickets held, icons 0 and 1 are full and icon 2 is empty.
        foreach (var (i, ticket) in tickets.Index())
            ticket.Get<Image>().Sprite = i < Game.LuckyTickets ? Icons.Ticket : Icons.TicketEmpty;
    }

    private void Celebrate()
    {
        PNL_EOR.Inst.FlyCoins();
        Jackpot.Rise();
    }
}
