/*
 * Tests Pencil without going through the gallery: buying with coins, being turned away with too
 * few, and earning a pen by advertisements. Pen builds the same common pen at each call, and Price
 * has to match what that pen costs. The refused purchase runs in a small scene built by hand from
 * a few screens, the other tests in the full game.
 */
using Lumetra.Tests.Gameplay.Driver;

namespace Lumetra.Tests.Menus.Pens;

public class PencilTests
{
    private const int Price = 450;

    [Theory]
    [InlineData(Price + 50, false, 50), InlineData(Price, false, 0), InlineData(7, true, 7)]
    public void A_pen_and_its_price_are_stored_in_one_save(int coins, bool free, int left)
    {
        using var game = Robot.Launch();
        Game.TotalCoins = coins;
        var (pen, saves) = (Pen(), 0);
        pen.free = free;
        // Counts the saves and returns true. A single save means that a crash cannot keep the pen
        // and lose the price, or the reverse.
        Game.Data.OnSaveProfile += _ => ++saves > 0;

        Assert.True(pen.CoinPurchase());
        Assert.Equal(1, saves);
        game.CrashAndRelaunch();
        Assert.Equal((left, true), (Game.TotalCoins, pen.Purchased));
    }

    [Fact]
    public void A_player_who_is_short_of_coins_is_sent_to_the_store_and_loses_nothing()
    {
        using var game = Robot.Launch(() =>
        {
            DriverScene.Build();
            var manager = new PanelManager { popupController = new PopupWindowUI(), initialPanels = [PanelID.PencilSelect] };
            Scene.Add(new SceneObject("Screens") { manager, Screen(PanelID.PencilSelect), Screen(PanelID.Store) }
                .With(Screen(PanelID.Popups).With(manager.popupController, new PNL_Popups(), new RateMe())));
        });
        // One coin short is the closest case to the exact price, which is enough.
        Game.TotalCoins = Price - 1;

        Assert.False(Pen().CoinPurchase());
        Assert.Equal((Price - 1, false), (Game.TotalCoins, Pen().Purchased));
        Assert.True(PanelManager.Instance.IsScreenEnabled(PanelID.Store));
    }

    [Fact]
    public void Advertisements_add_up_across_launches_and_the_last_one_buys_the_pen()
    {
        using var game = Robot.Launch();
        var pen = Pen();
        pen.adCost = 3;

        // With a cost of three, two advertisements answer false and the third true; the relaunches
        // in between show that the count is saved.
        foreach (var bought in new[] { false, false, true })
        {
            Assert.Equal(bought, pen.AdWatched());
            game.CrashAndRelaunch();
            Assert.Equal(bought, pen.Purchased);
        }
    }

    private static SceneObject Screen(PanelID id) => new SceneObject($"{id}") { ActiveSelf = false }
        .With(new WidgetGroup(), new Animator(new Clip("On"), new Clip("OnIdle"), new Clip("Off")), new Panel { id = id });

    private static Pencil Pen() => new() { nameId = LocIDs.Pen, rarity = Rarity.Common, spriteRenderer = new SpriteRenderer() };
}
