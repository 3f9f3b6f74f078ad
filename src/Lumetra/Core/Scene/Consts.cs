/*
 * Names common vectors, the identity rotation and a one-second wait, each created once and then
 * shared by its readers.
 */
namespace CVUtils;

/// <summary>Shared constant values.</summary>
public static class Consts
{
    public static readonly Vector3 Vec3Zero = Vector3.Zero;
    public static readonly Vector3 Vec3One = Vector3.One;
    public static readonly Vector3 Vec3Up = Vector3.UnitY;
    public static readonly Vector2 Vec2Zero = Vector2.Zero;
    public static readonly Quaternion identity = Quaternion.Identity;
    public static readonly Wait oneSecond = Wait.Seconds(1);
}
