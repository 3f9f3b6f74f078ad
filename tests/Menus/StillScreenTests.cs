using SkiaSharp;

namespace Lumetra.Tests.Menus;

public sealed class StillScreenTests
{
    /// <summary>Screens on which nothing moves by design. Each repaints nothing at all, once its art has settled.</summary>
    [Theory]
    [InlineData(PanelID.LevelSelect)]
    [InlineData(PanelID.Settings)]
    [InlineData(PanelID.MinigameSelect)]
    [InlineData(PanelID.DrawInSelect)]
    [InlineData(PanelID.ColourItSelect)]
    public void A_screen_on_which_nothing_moves_paints_nothing(PanelID screen)
    {
        using var game = Robot.Launch();
        using var window = new SKBitmap(1280, 720);
        using var canvas = game.Canvas = new SKCanvas(window);
        game.Open(screen);
        game.LookAway();
        game.Wait(2);

        var painted = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            painted += game.Painted ? 1 : 0;
        }

        Assert.Equal(0, painted);
    }
}
