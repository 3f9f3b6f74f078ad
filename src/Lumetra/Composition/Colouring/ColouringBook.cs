/*
 * Turns a folder of SVG pictures into colouring pages that are made by path. Build registers a
 * resolver for the folder and hands out one path per picture; Read turns such a path into a page
 * when its template runs. The linked markers in the SVG serve twice there, as region groups and as
 * tap targets, and both take their numbers from one list.
 */
using System.Globalization;
using System.Xml.Linq;
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>
/// The pictures to colour in: every SVG in the folder, in name order, drawn in black on white. The points of a
/// <c>polyline class="linked"</c> among its definitions lie in regions that fill together; with "linked small" a near miss counts too.
/// </summary>
public static class ColouringBook
{
    private const string Art = "art/";
    private const string Folder = Art + "colouring/pictures";
    /// <summary>
    /// The side of a tap target in canvas units, so it stays the same whatever size the SVG has.
    /// </summary>
    private const float NearMiss = 44;

    /// <summary>On the screen, in canvas units.</summary>
    public static Vector2 PageSize => new(900, 570);

    public static ColourIt Build()
    {
        Resources.Register(path => path.StartsWith(Folder, StringComparison.Ordinal) ? Template.Of(() => Read(path)) : null);
        return new ColourIt { colouringPaths = [.. Resources.List(Folder, ".svg").Select(path => new ColourItPath(path))] };
    }

    private static ColouringInDefinition Read(string path)
    {
        var svg = XElement.Parse(Resources.ReadText(path + ".svg"));
        var size = new Vector2((float)svg.Attribute("width")!, (float)svg.Attribute("height")!);
        var links = svg.Descendants()
            .Select(element => (Element: element, Kind: (string?)element.Attribute("class")))
            .Where(link => link.Kind is "linked" or "linked small")
            .Select(link => (Markers: MarkersOf(link.Element, size), IsSmall: link.Kind is "linked small"))
            .ToList();
        // Numbering comes before the filter, so a target keeps its group's place in regionGroups:
        // if groups 0 and 2 are small, the targets carry 0 and 2. In an 1800 by 1140 picture,
        // marker (450, 855) lands at (-225, 142.5).
        var tapRegions = links.Index().Where(link => link.Item.IsSmall).SelectMany(link => link.Item.Markers.Select(marker =>
            Box(NearMiss, NearMiss, new ColourInTapRegion { regionIndex = link.Index }).At((marker - size / 2) / size * PageSize)));

        return Sheet("Drawing", Layer("Paint").Keep(out Image paint), Layer("Overlay").Keep(out Image overlay))
            .With(tapRegions)
            .Attach(new ColouringInDefinition
            {
                drawingSprite = Sprite.Load(path[Art.Length..]),
                drawingRegion = paint,
                gradientOverlay = overlay,
                logoPosX = 990,
                logoPosY = 10,
                regionGroups = [.. links.Select(link => new ColouringInDefinition.RegionGroup(link.Markers))],
            });
    }

    private static SceneObject Layer(string name) => Sheet(name, new Image { KeepAspect = false });

    /// <summary>
    /// SVG counts y downwards and markers count it upwards: in a height of 570, y 0 becomes 569.
    /// Exactly one space or comma may part two numbers, and they must pair up; an empty entry or a
    /// odd number left over throws.
    /// </summary>
    private static Vector2[] MarkersOf(XElement link, Vector2 size) =>
    [
        .. ((string)link.Attribute("points")!).Split(' ', ',')
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .Chunk(2)
            .Select(point => new Vector2(point[0], size.Y - 1 - point[1])),
    ];
}
