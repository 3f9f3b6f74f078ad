namespace Lumetra.Composition;

/// <summary>The set of a short act, with the floor at height 0. What is put on it later stands in front.</summary>
internal sealed class Stage(SceneObject boards)
{
    public SceneObject Prop(string name, float x = 0, float y = 0, float scale = 1) => boards.Attach(Cutout.Of(name, x, y, scale));

    public SceneObject Prop(string name, Color tint, float x, float y, float scale = 1) =>
        boards.Attach(Cutout.Of(new SpriteRenderer(Cutout.Art(name)) { Color = tint }, x, y, scale));

    public SceneObject Spot(float x = 0, float y = 0) => boards.Attach(Cutout.Joint(x, y));

    public SceneObject SpotBehind(float x, float y)
    {
        var spot = Spot(x, y);
        spot.SiblingIndex = 0;
        return spot;
    }

    public Bird Enter(Bird bird)
    {
        boards.Add(bird.Feet);
        return bird;
    }
}
