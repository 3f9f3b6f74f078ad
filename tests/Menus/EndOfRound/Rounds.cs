using Lumetra.Composition;

namespace Lumetra.Tests.Menus.EndOfRound;

/// <summary>The first level, just won, with every prize card worth the same so that balances can be told in advance.</summary>
internal static class Rounds
{
    public const int CardCoins = 7;

    public static ItemDraw Draw => ((EORItemDraw)PNL_EOR.Inst.levelRewardsPhase!).itemDraw;

    public static SaveLevelData FirstLevel => Game.Data.GetLevelData(Game.Inst.seasonDefinitions[0].seasonID, 0, 0);

    public static Robot Won(int stars = 3, Action? arrange = null, LaunchOptions? options = null)
    {
        var game = Robot.Launch(options);
        Draw.drawOptions = [new() { reward = Prizes.Coins(CardCoins), selectionWeight = 1, allowDuplicateDrawItems = true }];
        game.Press("Start");
        arrange?.Invoke();
        game.WinLevel(stars);
        return game;
    }

    public static Robot AtPenOffer()
    {
        var game = Won(3, () => Game.LuckyPenProgress = 0.9f);
        game.WaitUntil(() => game.CanPress("TakePen"));
        return game;
    }

    public static Robot AtCards(Action? arrange = null)
    {
        var game = Won(3, arrange);
        game.ContinueRoundUntil(() => game.CanPress("Card"));
        return game;
    }

    public static Robot AtWheel()
    {
        var game = Won(3, () => PNL_EOR.JackpotStars = 14);
        game.Press("EOR/Jackpot");
        return game;
    }

    /// <summary>Goes on by pointer alone, and fails unless the second level can then be played and won.</summary>
    public static void PlayOn(this Robot game)
    {
        game.FinishRound();
        game.Press("Next");
        game.WinLevel();
        Assert.Equal(1, Game.Inst.CurrentLevelIndex);
    }
}
