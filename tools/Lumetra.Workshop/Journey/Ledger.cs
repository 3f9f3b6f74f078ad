using System.Text.RegularExpressions;

namespace Lumetra.Workshop;

/// <summary>The player's own sums: what the screen said was earned and spent, to be held against the balance.</summary>
public sealed partial class Ledger
{
    public int Earned { get; private set; }

    public int Spent { get; private set; }

    /// <summary>The first whole number that a text shows.</summary>
    public static int AmountIn(string text) => Digits().Match(text) is { Success: true } found ? int.Parse(found.Value) : 0;

    /// <summary>The sum of the amounts, such as "+100", that can be read on and below an object.</summary>
    public static int GainsShownBy(SceneObject branch) =>
        Sight.Labels.Where(label => label.Owner.IsUnder(branch) && label.Text.StartsWith('+')).Sum(label => AmountIn(label.Text));

    public void Earn(int coins) => Earned += coins;

    public void Spend(int coins) => Spent += coins;

    public void Check(string after)
    {
        if (Game.TotalCoins != Earned - Spent)
            throw new InvalidOperationException(
                $"After {after} the balance is {Game.TotalCoins}, but {Earned} were earned and {Spent} spent.");
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
