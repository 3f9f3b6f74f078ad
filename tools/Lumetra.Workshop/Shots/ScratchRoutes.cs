/*
 * Every route starts with Deal, which wins a level with enough tickets and opens a chosen card;
 * the routes differ in how much they then scratch.
 */
namespace Lumetra.Workshop;

/// <summary>How the robot gets to each stage of a scratch card.</summary>
public static class ScratchRoutes
{
    public static void Dealt(Robot game) => Deal(game, card: 0);

    public static void HalfScratched(Robot game)
    {
        Deal(game, card: 0);
        game.ScratchFree(0);
        game.Drag([new(-3, -1.2f), new(-1.6f, 1.2f), new(-1.5f, -1.3f), new(0.2f, 1.3f), new(0.3f, -1.4f), new(2, 1.2f)], 12);
    }

    public static Action<Robot> Offer(int card, int found) => game =>
    {
        Deal(game, card);
        for (var i = 0; i < found; i++)
            game.ScratchFree(i);
        game.WaitUntil(() => game.CanPress("WatchAd"));
    };

    private static void Deal(Robot game, int card)
    {
        // Cut down to one card before the round starts, so no other can be dealt; the index must
        // be within the list.
        PNL_Scratchie.Inst.scratchieDefinitions = [PNL_Scratchie.Inst.scratchieDefinitions[card]];
        game.Press("Start");
        Game.LuckyTickets = RemoteSync.LuckyTicketDrawEntry;
        game.WinLevel();
        game.OpenScratchCard();
    }
}
