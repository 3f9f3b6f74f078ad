using System.Xml.Linq;
using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>Reads a path out of the art, so that a picture and the geometry that goes with it are drawn only once.</summary>
public static class SvgOutline
{
    private const float Step = 0.5f;
    private const float Tolerance = 0.25f;

    /// <summary>Points along the path with an id, in the file's own units but with y up. A closed path ends where it began.</summary>
    public static List<Vector2> Read(string art, string id)
    {
        var file = $"art/{art}.svg";
        var element = XDocument.Parse(Resources.ReadText(file)).Descendants().FirstOrDefault(each => (string?)each.Attribute("id") == id);
        using var path = (element?.Attribute("d") is { } data ? SKPath.ParseSvgPathData(data.Value) : null)
            ?? throw new InvalidDataException($"{file}: there is no path with the id '{id}'");
        using var measure = new SKPathMeasure(path);
        var steps = (int)(measure.Length / Step) + 1;
        var points = Enumerable.Range(0, steps + 1).Select(step => measure.GetPosition(measure.Length * step / steps));
        return Outline.Simplify([.. points.Select(point => new Vector2(point.X, -point.Y))], Tolerance);
    }
}
