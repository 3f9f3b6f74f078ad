/*
 * Extends vectors with small edits, averages and a rotation. The edits return a changed copy and
 * leave the vector they are called on as it was, so the result must be assigned. The averages that
 * start from a sequence first copy it into a list, because Average needs a count and an index.
 * DirectionOf guards normalising for the whole class, including the segment methods.
 */
namespace Lumetra;

public static partial class QuessaUtils
{
    /// <summary>Left, right, down, up, back, forward.</summary>
    public static readonly IReadOnlyList<Vector3> AllDirs =
        [-Vector3.UnitX, Vector3.UnitX, -Vector3.UnitY, Vector3.UnitY, -Vector3.UnitZ, Vector3.UnitZ];

    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };
    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };
    /// <summary>
    /// Widens a 2D vector to 3D, whereas the overload for Vector3 replaces a component. XY is the
    /// way back.
    /// </summary>
    public static Vector3 SetZ(this Vector2 v, float z) => new(v, z);
    public static Vector2 AddX(this Vector2 v, float x) => v with { X = v.X + x };
    public static Vector2 AddY(this Vector2 v, float y) => v with { Y = v.Y + y };
    public static Vector2 InvertX(this Vector2 v) => v with { X = -v.X };
    public static Vector2 InvertY(this Vector2 v) => v with { Y = -v.Y };
    public static Vector2 Scaled(this Vector2 v, Vector2 scale) => v * scale;
    /// <summary>
    /// Divides component by component, so a zero in the scale gives infinity or NaN instead of an
    /// exception.
    /// </summary>
    public static Vector2 InverseScale(this Vector2 v, Vector2 scale) => v / scale;

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };
    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };
    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };
    public static Vector3 AddX(this Vector3 v, float x) => v with { X = v.X + x };
    public static Vector3 AddY(this Vector3 v, float y) => v with { Y = v.Y + y };
    public static Vector3 AddZ(this Vector3 v, float z) => v with { Z = v.Z + z };
    public static Vector3 InvertX(this Vector3 v) => v with { X = -v.X };
    public static Vector3 InvertY(this Vector3 v) => v with { Y = -v.Y };
    public static Vector3 InvertZ(this Vector3 v) => v with { Z = -v.Z };
    /// <summary>
    /// Math.Clamp throws when min is greater than max, so the bounds must come in order.
    /// </summary>
    public static Vector3 ClampX(this Vector3 v, float min, float max) => v with { X = Math.Clamp(v.X, min, max) };
    public static Vector3 ClampZ(this Vector3 v, float min, float max) => v with { Z = Math.Clamp(v.Z, min, max) };
    public static Vector3 Scaled(this Vector3 v, Vector3 scale) => v * scale;
    public static Vector3 InverseScale(this Vector3 v, Vector3 scale) => v / scale;

    public static Vector3 ToVec3(this float value) => new(value);
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>Cuts each component toward zero.</summary>
    public static (int X, int Y) ToVec2Int(this Vector2 v) => ((int)v.X, (int)v.Y);

    /// <summary>The vector turned counter-clockwise.</summary>
    public static Vector2 Rotated(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees.ToRadians());
        // The standard rotation matrix: (1, 0) turned by 90 degrees becomes (0, 1), give or take
        // rounding.
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha };

    /// <summary>
    /// An empty list divides zero by zero and gives NaN components, so callers check the count
    /// first if that can happen.
    /// </summary>
    public static Vector2 Average(this IReadOnlyList<Vector2> vectors)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < vectors.Count; i++)
            sum += vectors[i];
        return sum / vectors.Count;
    }

    public static Vector3 Average(this IReadOnlyList<Vector3> vectors)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < vectors.Count; i++)
            sum += vectors[i];
        return sum / vectors.Count;
    }

    public static Vector2 AveragePositions(IEnumerable<SceneObject> objects) => objects.Select(each => each.Position).ToList().Average();

    /// <summary>
    /// With no contacts the result is NaN, as in Average, whereas AveragedNormal gives zero.
    /// </summary>
    public static Vector3 AveragedPoint(IEnumerable<(Vector3 Point, Vector3 Normal)> contacts) =>
        contacts.Select(contact => contact.Point).ToList().Average();

    /// <summary>
    /// Adds the normals and rescales the sum to length 1, so no division by the count is needed.
    /// (1, 0, 0) and (0, 1, 0) give about (0.71, 0.71, 0); opposite normals cancel out and give
    /// zero.
    /// </summary>
    public static Vector3 AveragedNormal(IEnumerable<(Vector3 Point, Vector3 Normal)> contacts) =>
        DirectionOf(contacts.Aggregate(Vector3.Zero, (sum, contact) => sum + contact.Normal));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    private static Vector3 DirectionOf(Vector3 v) => v.Length() > 1e-5f ? Vector3.Normalize(v) : Vector3.Zero;
}
