namespace Lumetra.Composition;

/// <summary>The pieces that a level's land is made of.</summary>
public static class Landscape
{
    /// <summary>Rough enough for a line to lie on a slope.</summary>
    public static PhysicsMaterial Surface { get; } = new(0.8f, 0);

    public static SceneObject Ground(Fields piece, LevelBuilder level)
    {
        var outline = piece.Has("box") ? Corners(piece.Box("box")) : piece.Points("points", atLeast: 3);
        var sprite = piece.Flag("island") ? Terrain.Island(level.Theme, outline) : Terrain.Ground(level.Theme, outline);
        return new SceneObject("Ground") { Layer = Layer.Wall }.With(
            new SpriteRenderer(sprite) { SortingOrder = Depth.Ground },
            new PolygonCollider { Points = outline, Material = Surface });
    }

    public static SceneObject Spikes(Fields piece, LevelBuilder level)
    {
        // A little smaller than they look, so that a near miss is a miss.
        var length = piece.Positive("length");
        var size = new Vector2(length, Pieces.SpikeHeight) - new Vector2(0.12f, 0.06f);
        return Deadly(piece, new SceneObject("Spikes") { LocalRotation = piece.Number("turn", 0) }.At(piece.Point("at")).With(
            new SpriteRenderer(Pieces.Spikes(level.Theme, length)) { SortingOrder = Depth.Hazards },
            new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2), Material = Surface }));
    }

    public static SceneObject Pool(Fields piece, LevelBuilder level)
    {
        const float Waves = 0.15f;
        var box = piece.Box("box");
        return Deadly(piece, new SceneObject("Pool").At(box.Center).With(
            new SpriteRenderer(Pieces.Pool(level.Theme, box.Size)) { SortingOrder = Depth.Hazards },
            new BoxCollider { IsTrigger = true, Size = box.Size, Offset = new Vector2(0, -Waves) }));
    }

    public static SceneObject Prop(Fields piece, LevelBuilder level)
    {
        var sprite = piece.Choice("art", level.Theme.PropNames.ToDictionary(name => name, level.Theme.Prop));
        return new SceneObject("Prop") { LocalScale = new Vector2(piece.Positive("scale", 1)) }.At(piece.Point("at"))
            .With(new SpriteRenderer(sprite) { Pivot = new Vector2(0.5f, 0), SortingOrder = Depth.Props });
    }

    /// <summary>A thin straight cord from point to point, such as a washing line or a fence rail: scenery that nothing touches.</summary>
    public static SceneObject Cord(Fields piece, LevelBuilder level)
    {
        var cord = new SceneObject("Cord") { new LineRenderer { Width = 0.035f, Color = Palette.Ink, SortingOrder = Depth.Props + 1 } };
        foreach (var point in piece.Points("points"))
            cord.Add(new SceneObject("Point").At(point));
        return cord.With(new StraightLine { loop = piece.Flag("loop") });
    }

    /// <summary>Makes an object kill, with the death scene that its piece names, if any.</summary>
    public static SceneObject Deadly(Fields piece, SceneObject killer, string tag = "Kill")
    {
        killer.Tag = tag;
        if (piece.Has("deathScene"))
        {
            var name = piece.Choice("deathScene", DeathScenes.Names.ToDictionary(each => each));
            killer.Add(new DeathSceneObject { deathCutscenePrefab = DeathScenes.Named(name) });
        }

        return killer;
    }

    private static Vector2[] Corners(Rect box) => [box.Min, new(box.Left, box.Top), box.Max, new(box.Right, box.Bottom)];
}
