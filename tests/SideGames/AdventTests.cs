/*
 * Plays the advent calendar through a launched game: when it appears, what a day pays and what a
 * card for another game offers. The first test walks the screens from a fresh start, while the
 * others use OpenCalendar, which registers tab-separated rows as the calendar's data and leaves
 * the calendar open. From there a test presses Claim or moves the game's clock, waits for the
 * screen to follow, and compares the coin total with whether Claim can still be pressed.
 */
namespace Lumetra.Tests.SideGames;

public class AdventTests
{
    [Fact]
    public void The_calendar_greets_only_a_player_who_has_won_and_pays_each_day_once_across_midnight_and_the_turn_of_the_month()
    {
        using var game = Robot.Launch(new LaunchOptions { Date = new DateTime(2027, 1, 31, 23, 50, 0) });
        game.GoHome();
        Assert.False(game.IsOn(PanelID.AdventCalendar));

        game.Press("Play");
        game.WinLevel();
        game.Relaunch();
        var coins = Game.TotalCoins;
        game.Press("Start");
        game.Press("Later");
        game.Press("Claim");
        Assert.Equal((coins + 500, false), (Game.TotalCoins, game.CanPress("Claim")));

        // Ten minutes after 23:50 on 31 January it is 1 February, so a new day opens in the
        // running game and adds 50 to the 500 already claimed.
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Press("Claim");
        // Crashing straight after the claim shows that the day is saved as used at once, not on a
        // tidy exit.
        game.CrashAndRelaunch();
        game.Press("Start");
        game.DismissPopups();
        game.Press("Advent");
        game.Wait(1);
        Assert.Equal((coins + 550, false), (Game.TotalCoins, game.CanPress("Claim")));
    }

    [Fact]
    public void A_day_pays_once_however_the_clock_goes_back_and_forward_and_the_next_day_still_pays()
    {
        using var game = OpenCalendar("12\t1\ticons/gift\ticons/coin\tcoins.5\n13\t1\ticons/gift\ticons/coin\tcoins.7");
        game.Press("Claim");
        // The two jumps cancel out, so the clock ends on day 12 again with its 5 coins still
        // claimed; one more day reaches row 13, and 5 + 7 gives 12.
        foreach (var days in (int[])[-31, 31])
        {
            game.Clock.Advance(TimeSpan.FromDays(days));
            game.Wait(1);
            Assert.False(game.CanPress("Claim"));
        }

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(1);
        game.Press("Claim");
        Assert.Equal(12, Game.TotalCoins);
    }

    [Theory]
    [InlineData("pens.Santa", 0, true), InlineData("pens.Blue_Pen", 2000, true), InlineData("Coins.30,socks.2,hints.1", 30, true)]
    [InlineData("coins.30,coins.many", 0, false), InlineData("pens.Settings", 0, false), InlineData("coins", 0, false)]
    public void A_card_pays_all_its_rewards_or_leaves_the_day_unused(string rewards, int coins, bool isUsed)
    {
        using var game = OpenCalendar($"12\t1\ticons/gift\ticons/coin\t{rewards}");
        game.ExpectsErrors = !isUsed;
        game.Press("Claim");
        game.Wait(0.5f);

        Assert.Equal((coins, !isUsed), (Game.TotalCoins, game.CanPress("Claim")));
        Assert.Equal(rewards == "pens.Santa", Game.PencilLookup[LocIDs.Santa].Purchased);
        // A bad entry spoils the whole day: "coins.30,coins.many" pays 0, not 30, and the error
        // names the day and the data path.
        Assert.Equal(isUsed ? [] : [$"The rewards of day 12 in {UI_AdventCalendar.dataPath} cannot be read"], game.Errors);
    }

    [Theory]
    [InlineData("12\t2\ticons/gift\ticons/coin\tcoins.5", true), InlineData("11\t1\ticons/gift\ticons/coin\tcoins.5\n12\tone", false)]
    public void Another_game_s_card_offers_its_page_and_a_day_without_a_row_offers_nothing(string rows, bool invites)
    {
        using var game = OpenCalendar(rows);
        Assert.Equal((false, invites, invites), (game.CanPress("Claim"), game.CanPress("Play"), game.Shows("Come and stack!")));
    }

    private static Robot OpenCalendar(string rows)
    {
        var game = Robot.Launch(new LaunchOptions
        {
            PrepareData = folder => File.WriteAllText(Path.Combine(folder, "settings.json"), """
                { "adventGames": [{ "title": "Lumetra" },
                    { "title": "Stacks", "invitation": "Come and stack!", "link": "https://example.org/" }] }
                """),
        });
        // The rows follow a header line, and InitializeData has to run after the registration to
        // take them in. A row's second column picks a game from adventGames counting from 1, so 2
        // means Stacks.
        Resources.Register(UI_AdventCalendar.dataPath, () => "Header\n" + rows);
        UI_AdventCalendar.instance.InitializeData();
        game.GoHome();
        game.Press("Advent");
        game.Wait(1);
        return game;
    }
}
