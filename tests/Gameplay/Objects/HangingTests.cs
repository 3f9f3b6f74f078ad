/*
 * Checks the geometry of things that hang: the curve traced for a rope, and the links laid along a
 * chain's path. The rope test calls the tracing code directly with no game running, while the
 * chain test launches a game with a spawner in the scene and inspects the links it made.
 */
namespace Lumetra.Tests.Gameplay.Objects;

public class HangingTests
{
    /// <summary>
    /// A sag is due only when span and slack are both above zero; a slack of -1 hangs as straight
    /// as one of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0), InlineData(0, 2, 0), InlineData(3, 0, 0), InlineData(3, -1, 0), InlineData(3, 1, 0.5f)]
    public void A_rope_sags_only_when_it_is_slack_and_its_ends_are_apart(float span, float slack, float sag)
    {
        var points = new Vector2[Rope.NumRopeSectionsPerDistanceX];
        Catenary.Trace(Vector2.Zero, new Vector2(span, 0), slack, points);

        Assert.All(points, point => Assert.InRange(point.Y, -sag - 0.07f, 0));
        Assert.Equal(-sag, points.Min(point => point.Y), 0.07f);
        Assert.Equal(new Vector2(span, 0), points[^1]);
    }

    /// <summary>
    /// Links are 0.5 long and only whole ones are laid: the second path measures 0.8 + 0.95 = 1.75
    /// and takes three. A path shorter than a link, or with no length at all, still gets one.
    /// </summary>
    [Theory]
    [InlineData(4, 0f, 0f, 0.9f, 0f, 2f, 0f)]
    [InlineData(3, 0f, 0f, 0.8f, 0f, 0.8f, 0.95f)]
    [InlineData(2, 0f, 0f, 0.6f, 0f, 0.65f, 0.05f, 0.7f, 0f, 1.2f, 0f)]
    [InlineData(1, 0f, 0f, 0.1f, 0f)]
    [InlineData(1, 1f, 1f, 1f, 1f)]
    public void A_chain_has_whole_links_that_meet_on_any_path(int links, params float[] path)
    {
        var spawner = new ChainSpawner { verts = [.. path.Chunk(2).Select(pair => new Vector2(pair))], linkPrefab = Template.Of(Link) };
        using var game = Robot.Launch(() => Scene.Add(new SceneObject("Chain") { new SceneObject("Spawner") { spawner } }));

        Assert.Equal(links, spawner.links.Count);
        // Follows the chain from its first point: each link must be hinged where the last one
        // ended, and 0.25, half a link's length, leads from its middle to its far end.
        var joint = spawner.verts[0];
        foreach (var link in spawner.links)
        {
            Assert.InRange(Vector2.Distance(joint, link.hingeJoint.WorldAnchor), 0, 0.001f);
            joint = link.Owner.ToWorld(new Vector2(0.25f, 0));
        }

        static ChainLink Link()
        {
            var link = new SceneObject("Link") { new Body() };
            var sprite = new SpriteRenderer(Sprite.Painted(new Rect(0, 0, 0.5f, 0.1f), _ => { }));
            return link.Attach(new ChainLink { hingeJoint = link.Attach(new HingeJoint()), sprite = link.Attach(sprite) });
        }
    }
}
