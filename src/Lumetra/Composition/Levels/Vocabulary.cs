/*
 * Ties the word for each kind of piece to the method that builds it. The builders share one
 * signature, taking the piece's fields and the level builder and returning a scene object, so a
 * caller can look up a word and call the result without knowing the class behind it.
 */
namespace Lumetra.Composition;

/// <summary>Every kind of piece that a level file can use.</summary>
public static class Vocabulary
{
    /// <summary>
    /// Filled once, when the class is first used. Words must match in case. Adding a word twice
    /// raises no error, as the later entry replaces the earlier one.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Fields, LevelBuilder, SceneObject>> Kinds { get; } =
        new Dictionary<string, Func<Fields, LevelBuilder, SceneObject>>
        {
            ["ground"] = Landscape.Ground,
            ["spikes"] = Landscape.Spikes,
            ["pool"] = Landscape.Pool,
            ["prop"] = Landscape.Prop,
            ["cord"] = Landscape.Cord,
            ["anchor"] = Markers.Anchor,
            ["noDrawing"] = Markers.NoDrawing,
            ["plank"] = Solids.Plank,
            ["crate"] = Solids.Crate,
            ["crusher"] = Solids.Crusher,
            ["ball"] = Solids.Ball,
            ["boulder"] = Solids.Boulder,
            ["wrecker"] = Solids.Wrecker,
            ["mover"] = Movers.Mover,
            ["grabber"] = Movers.Grabber,
            ["cannon"] = Cannons.Cannon,
            ["rope"] = Hanging.Rope,
            ["chain"] = Hanging.Chain,
            ["trapDoor"] = Hanging.TrapDoor,
            ["fan"] = Surfaces.Fan,
            ["keg"] = Surfaces.Keg,
            ["button"] = Switches.Button,
            ["tripwire"] = Switches.Tripwire,
            ["dynamite"] = Switches.Dynamite,
            ["fragileFloor"] = Surfaces.FragileFloor,
            ["breakable"] = Surfaces.Breakable,
            ["bumper"] = Surfaces.Bumper,
        };
}
