namespace Lumetra.Composition;

/// <summary>A piece of the bird or of its props. It is laid out in the pixels of its art, and turns about its middle.</summary>
internal static class Cutout
{
    public static Sprite Art(string name) => Sprite.Load($"bird/{name}");

    public static SceneObject Of(string name, float x = 0, float y = 0, float scale = 1) => Of(new SpriteRenderer(Art(name)), x, y, scale);

    public static SceneObject Of(SpriteRenderer picture, float x = 0, float y = 0, float scale = 1) =>
        Joint(x, y, scale).With(Joint(0, 0, Sprite.PixelsPerUnit).With(picture));

    public static SceneObject Joint(float x = 0, float y = 0, float scale = 1) =>
        new("Joint") { LocalPosition = new Vector2(x, y), LocalScale = new Vector2(scale) };
}
