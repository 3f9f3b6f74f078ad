/*
 * Brings a newly launched game to the phases that follow a won level. Nearly all routes rest on
 * Win, which starts the first level, lets the route arrange stars, tickets or progress, and then
 * wins. After that a route waits for a control that marks its phase, or presses on into the next
 * one. Moments gives the named states, and the public methods serve as routes to screens and
 * popups.
 */
namespace Lumetra.Workshop;

/// <summary>How the robot gets to each phase of the end of a round.</summary>
public static class RoundRoutes
{
    public static Dictionary<string, Action<Robot>> Moments => new()
    {
        ["EOR-act"] = game => Win(game, 3),
        ["EOR-three-stars"] = game =>
        {
            Win(game, 3, () => (PNL_EOR.JackpotStars, Game.LuckyTickets, Game.LuckyPenProgress) = (12, 2, 0.4f));
            game.WaitUntil(() => game.CanPress("EOR/Next"));
        },
        ["EOR-tickets"] = game =>
        {
            Win(game, 3, () => Game.LuckyTickets = RemoteSync.LuckyTicketDrawEntry);
            game.WaitUntil(() => game.CanPress("EOR/NoThanks"));
        },
        ["EOR-lucky-pen"] = game =>
        {
            Win(game, 3, () => Game.LuckyPenProgress = 0.95f);
            game.WaitUntil(() => game.CanPress("TakePen"));
            game.Wait(1.5f);
        },
        ["EOR-prize-draw"] = PrizeDraw,
        ["EOR-prize-picked"] = game =>
        {
            PrizeDraw(game);
            game.Press("Card");
        },
        ["Jackpot-won"] = game =>
        {
            Jackpot(game);
            game.Press("Spin");
            game.WatchAd();
            game.WaitUntil(() => game.CanPress("Collect"));
        },
        ["Advertisement"] = game =>
        {
            Stars(game);
            game.Press("BonusStar");
        },
        ["Advertisement-unavailable"] = game =>
        {
            Stars(game);
            // Switched off only once the stars are showing, so that the press on the bonus star is
            // what meets the lack of advertisements.
            Device.Current.HasAdvertisements = false;
            game.Press("BonusStar");
        },
    };

    public static void Stars(Robot game)
    {
        Win(game, 2, () => PNL_EOR.JackpotStars = 8);
        game.WaitUntil(() => game.CanPress("EOR/Next"));
    }

    public static void Jackpot(Robot game)
    {
        Win(game, 3, () => PNL_EOR.JackpotStars = RemoteSync.JackpotStarsRequired);
        game.Press("EOR/Jackpot");
    }

    /// <summary>A replay that earns no coins, and then the jackpot, which wants some.</summary>
    public static void NoCoins(Robot game)
    {
        PrizeDraw(game);
        game.Press("Card");
        game.Press("Back");
        game.Press("Level 1");
        // Set by hand because Win cannot be used again: it begins with "Start", and this replay
        // was opened with "Level 1".
        PNL_EOR.JackpotStars = RemoteSync.JackpotStarsRequired;
        game.WinLevel();
        game.Press("EOR/Jackpot");
    }

    /// <summary>A win once the game may ask for a rating, and a press to move on.</summary>
    public static void RatingDue(Robot game)
    {
        Win(game, 2, () => RemoteSync.RateMeLevel = 0);
        game.WaitUntil(() => game.CanPress("Next"));
        game.Press("Back");
    }

    private static void PrizeDraw(Robot game)
    {
        Win(game, 3);
        // The condition is tested before each press, so this stops with the card still unpicked,
        // though ContinueRoundUntil would otherwise press it.
        game.ContinueRoundUntil(() => game.CanPress("Card"));
    }

    private static void Win(Robot game, int stars, Action? arrange = null)
    {
        game.Press("Start");
        // Runs between the start of the level and the win, so the end of the round meets the
        // arranged values.
        arrange?.Invoke();
        game.WinLevel(stars);
    }
}
