using static Lumetra.ItemDraw;

namespace Lumetra.Composition;

/// <summary>The rewards that the game gives away, and the pools that they are drawn from.</summary>
/// <remarks>Prize pens are those that the gallery sells from the start, so that they never empty the lucky pen's pool.</remarks>
public static class Prizes
{
    /// <summary>The cards of a level's prize draw. A pen comes up about once in thirty picks.</summary>
    public static ItemDrawOption[] LevelDraw(Pencil[] pens, ItemUnlockVisualiser penFace) =>
    [
        new() { reward = Coins(20), selectionWeight = 30, allowDuplicateDrawItems = true, maximumDrawInstances = 2 },
        new() { reward = Hints(Coins(40)), selectionWeight = 25 },
        new() { reward = Purse(25, 120), selectionWeight = 25 },
        new() { reward = Coins(75), selectionWeight = 12 },
        new() { reward = Coins(200), selectionWeight = 5 },
        new() { reward = Pen(pens), selectionWeight = 3, overrideUnlockState = penFace },
    ];

    /// <summary>What a full bar of the earned reward can hold.</summary>
    public static RewardBase[] EarnedRewards(Pencil[] pens) =>
        [Coins(750), Purse(500, 1500), Pen(pens, orElse: Coins(900)), PenSet(pens), Parcel(pens)];

    public static CoinsReward Coins(int coins) =>
        new() { name = "Coins", coinsToAward = coins, overrideRewardInfo = CoinsInfo($"+{coins}", coins < 75 ? Icons.Coin : Icons.Coins) };

    /// <summary>Some coins, more often few than many.</summary>
    public static RandomCoinsReward Purse(int least, int most) => new()
    {
        name = "Purse",
        minimumPossibleCoins = least,
        maximumPossibleCoins = most,
        coinDistributionCurve = new Curve(new Curve.Key(0, 0), new Curve.Key(1, 1, Slope: 2)),
        overrideRewardInfo = CoinsInfo(null, Icons.Coins),
    };

    private static HintsReward Hints(RewardBase instead) =>
        new() { name = "Hint", hintsToAward = 1, alternativeReward = instead, overrideScriptedInfo = false };

    private static PenReward Pen(Pencil[] pens, RewardBase? orElse = null) => new()
    {
        name = "Pen",
        options = Pick(pens, LocIDs.Carrot, LocIDs.Pink_Pen, LocIDs.Honey, LocIDs.Rainbow),
        descriptionID = LocIDs.EOR_NewPen,
        giveOtherRewardIfUnlocked = orElse is not null,
        backupReward = orElse,
        overrideScriptedInfo = false,
    };

    private static PenGroupReward PenSet(Pencil[] pens) => new()
    {
        name = "Pen set",
        penRewardGroup = Pick(pens, LocIDs.Green_Highlighter, LocIDs.Cloud),
        substituteRewardIfAlreadyPurchased = true,
        individualSubstituteReward = Coins(450),
        substituteRewardIfAllPurchased = true,
        completeSubstituteReward = Coins(1000),
        overrideScriptedInfo = false,
        overrideRewardInfo = new RewardInfo(LocIDs.Reward_PenSet, LocIDs.Ad_Pens, null, Icons.Palette),
    };

    private static RewardGroup Parcel(Pencil[] pens) => new()
    {
        name = "Parcel",
        rewards = [Pen(pens, orElse: Coins(450)), Coins(300)],
        drawable = true,
        overrideRewardInfo = new RewardInfo(LocIDs.Reward_Bundle, LocIDs.Success, null, Icons.Gift),
    };

    private static RewardInfo CoinsInfo(string? amount, Sprite picture) => new(LocIDs.Reward_Coins, LocIDs.Success, amount, picture);

    private static Pencil?[] Pick(Pencil[] pens, params LocIDs[] names) =>
        Array.ConvertAll(names, name => Array.Find(pens, pen => pen.nameId == name));
}
