/*
 * Each route goes through List, which presses on from the title screen, so it needs a freshly
 * launched game.
 */
namespace Lumetra.Workshop;

/// <summary>The ways into the colouring book.</summary>
public static class ColourInRoutes
{
    public static void List(Robot game)
    {
        game.GoHome();
        game.GoToColouringBook();
    }

    public static void Tutorial(Robot game)
    {
        List(game);
        game.Press("Picture 1");
    }

    public static void HalfDone(Robot game)
    {
        List(game);
        game.OpenPicture(1);
        game.ColourRegions(14);
    }

    public static void Magnified(Robot game)
    {
        List(game);
        game.OpenPicture(3);
        game.Press("Gradient");
        game.ColourRegions(40);
        // The pointer is placed first, because the wheel input carries only notches and no
        // position.
        game.MoveTo(game.PlaceOfPixel(400, 440));
        game.TurnWheel(4);
    }
}
