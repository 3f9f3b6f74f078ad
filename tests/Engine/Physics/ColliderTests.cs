/*
 * Checks what colliders report: contacts and triggers, filters, rays, casts and the outline of
 * polygons. The contact tests attach a Witness, which writes down the callbacks it gets as a short
 * story to compare. The others build a scene from Things and ask Physics or a collider directly,
 * some of them without a step in between, so the answers must reflect the scene as it stands.
 */
using static Lumetra.Tests.Engine.Things;

namespace Lumetra.Tests.Engine;

public class ColliderTests
{
    [Fact]
    public void A_landing_on_many_shapes_is_one_enter_with_its_speed_and_impulse_and_a_removal_is_an_exit()
    {
        using var game = Robot.Launch(() => { });
        var floor = Floor().Owner.Attach(new Witness());
        var line = Stroke(Wave(2.15f));
        line.Mass = 3;
        game.Wait(3);

        var landing = floor.Entered[0];
        Assert.Equal(line, landing.Other.Body);
        // The lowest point of the wave falls about 2 units, which gives the square root of 2 *
        // 9.81 * 2, or 6.26. It is negative because the line moves down towards the floor.
        Assert.Equal(-MathF.Sqrt(2 * 9.81f * 2), landing.RelativeVelocity.Y, 0.1);
        // Stopping a mass of 3 at that speed takes an impulse of about 18.8, and the tolerance
        // allows for a landing in several touches.
        Assert.Equal(3 * landing.RelativeSpeed, landing.Impulse, 2.0);
        Assert.Equal(-1, landing.Normal.Y, 0.01);
        Assert.Equal(["enter", "stay"], floor.Story);

        // Switching the line off must end the contact, although it never moved away.
        line.Owner.SetActive(false);
        game.Wait(0.1f);
        Assert.Equal(["enter", "stay", "exit"], floor.Story);
    }

    [Theory]
    [InlineData(BodyType.Dynamic), InlineData(BodyType.Kinematic)]
    public void A_trigger_and_the_body_that_passes_it_both_hear_of_it_but_the_scenery_in_it_goes_unnoticed(BodyType type)
    {
        using var game = Robot.Launch(() => Floor());
        // The area reaches down to y = -2 and so overlaps the floor, which must not appear in its
        // story.
        var area = Scene.Add(new SceneObject("Area") { new BoxCollider { IsTrigger = true, Size = new Vector2(1, 4) } })
            .Attach(new Witness());
        // The collider sits on a child and the body on the cart, so the cart's Witness hears only
        // if triggers are passed on to the body's object.
        var cart = Scene.Add(new SceneObject("Cart") { new SceneObject("Wheel") { new CircleCollider() }.At(-1, 0) }.At(-1, 1));
        cart.Add(new Body { Type = type, GravityScale = 0, Velocity = new Vector2(4, 0) });
        var driver = cart.Attach(new Witness());
        game.Wait(1);

        Assert.Equal(["trigger enter", "trigger stay", "trigger exit"], area.Story);
        Assert.Equal(area.Story, driver.Story);
        Assert.Equal(3, cart.Position.X, 0.1);
    }

    [Fact]
    public void Filters_also_part_what_is_already_at_rest()
    {
        using var game = Robot.Launch(() => { });
        var (floor, byPair, byLayer, other) = (Floor(), Ball(-1, 0.3f), Ball(0, 0.3f), Ball(1, 0.3f));
        Physics.IgnoreLayers(Layer.Default, Layer.OnDraw);
        game.Wait(2);

        // The balls already lie on the floor, so both filters have to undo contacts that exist.
        // The third ball shows that the floor still holds the rest.
        Physics.IgnorePair(floor, byPair.Owner.Get<Collider>());
        byLayer.Owner.Layer = Layer.OnDraw;
        game.Wait(1);

        Assert.Equal([true, true, false], new[] { byPair, byLayer, other }.Select(ball => ball.Position.Y < -1));
    }

    [Fact]
    public void A_ray_finds_the_nearest_solid_thing_on_its_layers_as_it_stands_now()
    {
        using var game = Robot.Launch(() => Floor());
        var (eye, near, far) = (Ball(0, 1), Crate(2, 1), Crate(4, 1));
        Scene.Add(new SceneObject("Mist") { new BoxCollider { IsTrigger = true } }.At(1, 1));
        far.Owner.Layer = Layer.Wall;

        // The ray starts inside the eye's own ball and crosses the trigger at x = 1, and must
        // report neither.
        Assert.Equal(near, Physics.Raycast(eye.Position, Vector2.UnitX, 9)?.Body);
        Assert.Equal(far, Physics.Raycast(eye.Position, Vector2.UnitX, 9, LayerMask.Of(Layer.Wall))?.Body);
        // The near crate's face is at 2 - 0.25 = 1.75, just out of reach.
        Assert.Null(Physics.Raycast(eye.Position, Vector2.UnitX, 1.7f));

        (near.Owner.Position, near.Owner.LocalScale) = (new Vector2(3, 1), new Vector2(-2, 1));
        // No step follows the move. Doubled in width and mirrored, the crate at x = 3 has its face
        // at 3 - 0.5 = 2.5.
        Assert.Equal(2.5, Physics.Linecast(eye.Position, far.Position)!.Value.Distance, 0.001);
    }

    [Fact]
    public void A_cast_reports_what_is_in_the_way_but_not_what_rides_along()
    {
        using var game = Robot.Launch(() => { });
        var (platform, rider, wall) = (Floor(width: 2), Crate(0, 0.3f), Stroke([new(2, -1), new(2, 1)]));
        wall.Type = BodyType.Static;
        game.Wait(1);
        var hits = new List<RayHit>();

        platform.Cast(Vector2.UnitX, 3, hits);
        Assert.Equal((wall, 0.95), (Assert.Single(hits).Body, Math.Round(hits[0].Distance, 2)));
        // The same list is passed again, so Cast must replace the earlier hits, or Single would
        // find two.
        platform.Cast(Vector2.UnitY, 0.01f, hits);
        Assert.Equal(rider, Assert.Single(hits).Body);
    }

    [Fact]
    public void A_concave_polygon_is_solid_exactly_inside_its_outline()
    {
        // A fixed seed gives the same thirty outlines on each run.
        var random = new Random(5);
        for (var round = 0; round < 30; round++)
        {
            using var game = Robot.Launch(() => { });
            var heights = Enumerable.Range(0, 25).Select(_ => random.Next(1, 5) / 2f).ToArray();
            // Adds a point in the middle of the straight base and repeats the last corner, both of
            // which the polygon has to bear. Odd rounds below reverse the order, so both windings
            // are tried.
            Vector2[] outline = [.. heights.Select((height, x) => new Vector2(x, height)), new(24, 0), new(12, 0), new(0, 0), new(0, 0)];
            Scene.Add(new SceneObject("Hills") { new PolygonCollider { Points = round % 2 == 0 ? outline : [.. outline.Reverse()] } });

            for (var x = 0; x < 24; x++)
            {
                // Halfway between two neighbouring points the edge lies at the mean of their
                // heights.
                var surface = (heights[x] + heights[x + 1]) / 2;
                Assert.Equal(surface, Physics.Raycast(new Vector2(x + 0.5f, 9), -Vector2.UnitY, 20)!.Value.Point.Y, 0.001);
                Assert.Equal(0, Physics.Raycast(new Vector2(x + 0.5f, -9), Vector2.UnitY, 20)!.Value.Point.Y, 0.001);
            }
        }
    }

    private sealed class Witness : Component
    {
        /// <summary>What was heard, with a run of stays told once.</summary>
        public List<string> Story { get; } = [];

        public List<Contact> Entered { get; } = [];

        protected override void OnContactEnter(Contact contact)
        {
            Entered.Add(contact);
            Tell("enter");
        }

        protected override void OnContactStay(Contact contact) => Tell("stay");

        protected override void OnContactExit(Contact contact) => Tell("exit");

        protected override void OnTriggerEnter(Collider other) => Tell("trigger enter");

        protected override void OnTriggerStay(Collider other) => Tell("trigger stay");

        protected override void OnTriggerExit(Collider other) => Tell("trigger exit");

        private void Tell(string news)
        {
            // Drops a stay that repeats the last entry, so the story does not depend on how many
            // steps a contact lasted. Enters and exits are always written, which lets a doubled
            // one show.
            if (!news.EndsWith("stay") || Story.LastOrDefault() != news)
                Story.Add(news);
        }
    }
}
