/*
 * Holds the running game to the totals of the last check that passed, and throws at the first rule
 * that is broken. Check compares and then stores the new totals; CheckTheWayOn plays through the
 * robot, so it changes the game and uses up game time.
 */
namespace Lumetra.Workshop;

/// <summary>What must hold whatever the player does.</summary>
public sealed partial class Invariants(Robot game)
{
    /// <summary>
    /// Zero at first, so the first check accepts whatever the save holds. Each later check may find
    /// more, but not fewer.
    /// </summary>
    private int stars;
    private int pens;

    public void Check()
    {
        var starsNow = Game.Inst.seasonDefinitions.Index().Sum(season => season.Item.sketchbookDefinitions.Index().Sum(book =>
            Enumerable.Range(0, book.Item.levelPaths.Count).Sum(level => Game.Inst.GetStarRating(season.Index, book.Index, level))));
        Require(starsNow >= stars, "A star was lost");
        Require(Game.FindNumberOfPensOwned() >= pens, "A pen was lost");
        Require(Game.TotalCoins >= 0 && Game.HintsAvailable >= 0 && Game.LuckyTickets >= 0, "A balance is negative");
        Require(float.IsFinite(Game.LeadLeft) && float.IsFinite(Game.LuckyPenProgress), "A meter is not a number");
        // A NaN or infinity in either coordinate carries into the squared length, so one test
        // covers both.
        if (Scene.Root.SelfAndDescendants().FirstOrDefault(each => !float.IsFinite(each.Position.LengthSquared())) is { } lost)
            Require(false, $"'{lost}' is nowhere");
        CheckTimes();
        (stars, pens) = (starsNow, Game.FindNumberOfPensOwned());
    }

    /// <summary>From wherever the game stands, goes home and wins a level.</summary>
    public void CheckTheWayOn()
    {
        // The last move may have started a change of screen.
        game.Release();
        game.Wait(2);
        game.ReturnHome();
        game.ShowSketchbook(season: 0, sketchbook: 0);
        game.Press("Sketchbook 1/Book");
        // CanPress answers at once, where Press waits. Without this pause the loop could end
        // before "Previous" has become pressable.
        game.Wait(0.5f);
        while (game.CanPress("LevelSelect/Previous"))
            game.Press("LevelSelect/Previous");
        game.Press("Level 2");
        game.WinLevel();
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
