/*
 * Walks through the pen gallery with the robot: buying and equipping with coins, earning a pen
 * with advertisements, and the preview that doodles with the pen on show. Actions names three
 * buttons that a pen may offer, and filtering it by CanPress tells which of them are there.
 * Purchases and advertisement counts are read after CrashAndRelaunch, so they must have been saved
 * by then.
 */
namespace Lumetra.Tests.Menus.Pens;

public sealed class PenGalleryTests
{
    private static readonly string[] Actions = ["Equip", "Buy", "Watch"];

    [Fact]
    public void A_pen_is_bought_once_equipped_and_still_draws_after_a_crash()
    {
        using var game = Robot.Launch();
        Game.TotalCoins = 600;
        game.BrowseTo(LocIDs.Rocket);
        Assert.DoesNotContain(Actions, game.CanPress);
        game.BrowseTo(LocIDs.Carrot);
        Assert.Equal(["Buy"], Actions.Where(game.CanPress));
        game.Press("Buy");
        game.Press("Equip");
        Assert.DoesNotContain(Actions, game.CanPress);

        game.CrashAndRelaunch();
        // 600 coins less the price of 450 leave 150.
        Assert.Equal((150, LocIDs.Carrot), (Game.TotalCoins, Game.Inst.CurrentPencilId));
        game.EnterLevel(Landmarks.FirstLevel).DoNothingUseful();
        Assert.StartsWith("Carrot", Assert.Single(DrawingManager.Inst.LineInstances).Owner.Name);
    }

    [Fact]
    public void Only_advertisements_watched_to_the_end_count_towards_a_pen()
    {
        using var game = Robot.Launch();
        game.BrowseTo(LocIDs.Green_Highlighter);
        game.Press("Watch");
        game.CloseAdEarly();
        Device.Current.HasAdvertisements = false;
        game.Press("Watch");
        game.Press("AdUnavailable/OK");
        // Neither the advertisement closed early nor the missing one has moved the count.
        Assert.True(game.Shows("0/2"));

        Device.Current.HasAdvertisements = true;
        game.Press("Watch");
        game.WatchAd();
        game.CrashAndRelaunch();
        game.BrowseTo(LocIDs.Green_Highlighter);
        Assert.True(game.Shows("1/2"));
        game.Press("Watch");
        game.WatchAd();
        Assert.Equal(["Equip"], Actions.Where(game.CanPress));
    }

    [Fact]
    public void Every_pen_doodles_and_leaves_nothing_behind()
    {
        using var game = Robot.Launch();
        game.BrowseTo(LocIDs.Grey_Pencil);
        Assert.DoesNotContain(PNL_PencilSelect.Inst.buttonHolder.Children, cell =>
            cell.Get<UI_PencilButton>().pencil.nameId == LocIDs.Santa);
        game.Press("Back");
        game.Wait(0.5f);
        Game.Inst.Pencils.ForEach(pen => pen.Unlocked = true);

        var lines = DrawingManager.Inst.LineInstances;
        foreach (var pen in Game.Inst.Pencils)
        {
            game.BrowseTo(pen.nameId);
            // The list is live and is read straight after the switch, so the last pen's doodle has
            // to be gone by the time the new pen is on show.
            Assert.Empty(lines);
            game.WaitUntil(() => lines is [{ Length: > 3 }], 2);
        }

        game.Wait(10);
        // Ten seconds give the preview time to go on drawing, and the number of lines must still
        // stay within its own limit.
        Assert.InRange(lines.Count, 1, PNL_PencilSelect.Inst.preview.numLines);
        game.Press("Back");
        game.Wait(0.5f);
        Assert.Empty(lines);
        Assert.False(DrawingManager.InPreviewMode || DrawingManager.Inst.Enabled || Sound.IsPlaying("Line_Draw_Lp"));
    }
}
