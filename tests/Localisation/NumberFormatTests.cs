/*
 * Launches under a given locale and reads the coin total off the shop: 9,999 appears in full with
 * the locale's group separator, while 12,345 is shortened to two decimals, as in 12.35k or 12,35k.
 */
namespace Lumetra.Tests.Localisation;

public sealed class NumberFormatTests
{
    [Theory]
    [InlineData("de-DE", 12_345, "12,35k"), InlineData("de-AT", 9_999, "9.999"), InlineData("fr_FR.UTF-8", 9_999, "9\u00A0999")]
    [InlineData("de-CH", 9_999, "9\u2019999"), InlineData("es-MX", 12_345, "12.35k"), InlineData("en-GB", 1_234_567, "1.23M")]
    public void The_coins_are_written_in_the_desktop_s_own_number_format(string locale, int coins, string text)
    {
        using var game = Robot.Launch(new LaunchOptions { Locale = locale });
        game.GoHome();
        Game.TotalCoins = coins;
        game.Press("Shop");
        Assert.True(game.Shows(text), string.Join(" | ", game.Texts));
    }
}
