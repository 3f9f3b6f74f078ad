using Lumetra.Composition;

namespace Lumetra.Workshop;

public sealed partial class Robot
{
    /// <summary>The picture that is being coloured.</summary>
    public ColouringSheet Colouring => PNL_ColourIt.CurrentDrawing?.Sheet ?? throw new InvalidOperationException("No picture is open");

    /// <summary>From the home screen and back to it: colours some of a picture and shares it, which pays once in two hours.</summary>
    public void PlayColourIn(int picture = 1)
    {
        GoToColouringBook();
        OpenPicture(picture);
        ColourRegions(6);
        Press("Share");
        Press("ColourIt/Back");
        Press("Nav/Home");
        DismissPopups();
    }

    /// <summary>From the home screen to the list of pictures.</summary>
    public void GoToColouringBook()
    {
        Press("Minigames");
        Press("Colour in");
    }

    /// <summary>From the list to a blank picture, counted from 1, past the first visit's popup.</summary>
    public void OpenPicture(int number)
    {
        Wait(0.5f);
        var list = PNL_ColourItSelect.Inst;
        for (var turns = (number - 1) / list.NumButtons - list.CurrentPage; turns != 0; turns -= Math.Sign(turns))
            Press(turns > 0 ? "Next" : "Previous");
        Press($"Picture {number}");
        DismissPopups();
    }

    /// <summary>Where a pixel of the picture lies in the world.</summary>
    public Vector2 PlaceOfPixel(int x, int y)
    {
        var area = PNL_ColourIt.CurrentDrawing!.gradientOverlay.Widget.WorldRect;
        return area.Min + new Vector2(x + 0.5f, y + 0.5f) / new Vector2(Colouring.Width, Colouring.Height) * area.Size;
    }

    /// <summary>Fills so many of the picture's regions, largest first, each with the next crayon.</summary>
    public void ColourRegions(int count)
    {
        var (sheet, crayons) = (Colouring, Crayons.Box());
        var regions = Enumerable.Range(0, sheet.Regions.Count).OrderByDescending(region => sheet.Regions.AddressesOf(region).Length);
        foreach (var (i, region) in regions.Take(count).Index())
        {
            if (RoomyPixelOf(region) is not var (x, y))
                continue;
            Press(crayons[(6 + 5 * i) % crayons.Length].colourName);
            Press($"Shade {(i < 2 ? 3 : 1)}");
            Tap(PlaceOfPixel(x, y));
        }

        WaitUntil(() => sheet.IsDry);
    }

    private (int X, int Y)? RoomyPixelOf(int region)
    {
        const int Room = 6;
        foreach (var address in Colouring.Regions.AddressesOf(region))
        {
            var (y, x) = Math.DivRem(address, Colouring.Width);
            if (IsInside(x - Room, y) && IsInside(x + Room, y) && IsInside(x, y - Room) && IsInside(x, y + Room))
                return (x, y);
        }

        return null;

        bool IsInside(int x, int y) => Colouring.RegionAt(x, y) == region;
    }
}
