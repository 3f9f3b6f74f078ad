using System.Globalization;
using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>What a day's card pays, read from rewards such as "coins.100" and "pens.Santa".</summary>
public sealed record AdventPrize(int Coins, int Hints, Pencil[] NewPens)
{
    private const int CoinsForOwnedPen = 2000;

    /// <summary>None when a reward is malformed. One of an unknown kind is sound, and pays nothing.</summary>
    public static AdventPrize? Parse(IEnumerable<string> rewards) =>
        rewards.Aggregate<string, AdventPrize?>(new(0, 0, []), (prize, reward) => prize?.With(reward));

    /// <summary>Pays everything in one save, along with whatever else is waiting in the profile.</summary>
    public void Pay()
    {
        foreach (var record in NewPens.Select(pen => Game.Data.GetPenData(pen.nameId)))
            record.purchased = record.unlocked = true;
        Game.Data.hintsAvailable += Hints;
        Game.EarnCoins(Coins);
        IntField.UpdateUiElement(IntField.DataField.HintsAvailable, Game.HintsAvailable);

        foreach (var pen in NewPens)
        {
            var data = new Dictionary<string, object> { ["Currency"] = "Goods" };
            Analytics.Instance.ItemAcquired(AcquisitionKind.Soft, "AdventCalendar", 1, $"{pen.nameId}", Game.TotalCoins, "Pencil", null,
                null, data);
        }
    }

    private static int? Amount(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) ? amount : null;

    private static Pencil? Pen(string name) => Enum.TryParse<LocIDs>(name, out var id) ? Game.PencilLookup.GetValueOrDefault(id) : null;

    private AdventPrize? With(string reward)
    {
        var parts = reward.Trim().Split('.', 2);
        var value = parts.ElementAtOrDefault(1) ?? "";
        return parts[0].ToLowerInvariant() switch
        {
            "coins" => Amount(value) is { } coins ? this with { Coins = Coins + coins } : null,
            "hints" => Amount(value) is { } hints ? this with { Hints = Hints + hints } : null,
            "pens" => Pen(value) switch
            {
                null => null,
                { Purchased: true } => this with { Coins = Coins + CoinsForOwnedPen },
                var pen => this with { NewPens = [.. NewPens, pen] },
            },
            _ => this,
        };
    }
}
