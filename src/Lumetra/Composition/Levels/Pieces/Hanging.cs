/*
 * Builds the pieces that hang: a rope, a chain of links and a hinged trap door. Rope and Chain
 * make their end joint at once, but the body that it holds is looked up by name only inside
 * level.Later, where the joint is attached and its anchor is set. Both then call OfferCut, which
 * gives the level a "Cut" action and undoes the cut on each segment reset by switching the joint
 * off and on. TrapDoor needs no other body and offers "Open" instead.
 */
namespace Lumetra.Composition;

/// <summary>Ropes, chains and trap doors: what holds something up until it lets go.</summary>
public static class Hanging
{
    /// <summary>
    /// The wished length of a link. Chain stretches or shrinks it so that a whole number of links
    /// fills the path.
    /// </summary>
    private const float LinkLength = 0.26f;

    public static SceneObject Rope(Fields piece, LevelBuilder level)
    {
        var line = new LineRenderer { OutlineWidth = 0.022f, OutlineColor = Palette.Ink, SortingOrder = Depth.Objects - 2 };
        var cord = new SceneObject("Cord") { line };
        var built = new SceneObject("Rope").At(piece.Point("at")).With(ObjectArt.Part("hanging/peg"), cord);

        // It limits only the greatest distance, so the load may come nearer to the peg and the
        // rope may go slack.
        var joint = new DistanceJoint { MaxDistanceOnly = true, ConnectedAnchor = built.Position };
        var (holds, length) = (piece.Text("holds"), piece.Has("length") ? piece.Positive("length") : (float?)null);
        var tie = piece.Has("tie") ? piece.Point("tie") : (Vector2?)null;
        level.Later(() =>
        {
            var load = level.Named<Body>(holds, piece, "holds").Owner.With(joint);
            // The tie is given in level coordinates, and without one the rope holds the load at
            // its position. The anchor must be set before the next line reads WorldAnchor.
            joint.Anchor = load.ToLocal(tie ?? load.Position);
            // Without a length the rope is taut as placed: a peg at (0, 5) and a tie at (0, 2)
            // give 3. A length of 4 would let that load drop by 1 first.
            joint.Distance = length ?? Vector2.Distance(joint.WorldAnchor, built.Position);
            cord.Attach(new Rope
            {
                startJoint = joint,
                lineRenderer = line,
                ropeWidth = 0.05f,
                ropeMaterial = ObjectArt.Load("hanging/rope"),
            }).Hang();
        });

        // The joint is disabled and not removed, so that a reset can tie the same rope again.
        OfferCut(piece, level, "Obstacle_Rope_Snap", tied =>
        {
            joint.Enabled = tied;
            cord.SetActive(tied);
        });
        return built;
    }

    public static SceneObject Chain(Fields piece, LevelBuilder level)
    {
        var path = piece.Points("points");
        // A path shorter than one link counts as one link. Otherwise 0.1 / 0.26 would round to no
        // links, and the next line would divide by zero.
        var length = Math.Max(Polyline.Length(path), LinkLength);
        // A path of length 1 gives 1 / 0.26 = 3.85, so four links of 0.25 each.
        var spawner = new ChainSpawner { verts = path, linkPrefab = Template.Of(() => Link(length / MathF.Round(length / LinkLength))) };
        var built = new SceneObject("Chain").With(Peg(path[0]), new SceneObject("Spawner") { spawner });

        // The spawner must have the end joint before Spawn runs, though the joint gets its owner
        // only afterwards.
        var end = spawner.endAnchoredObject = new HingeJoint();
        spawner.Spawn();
        var last = spawner.links[^1];
        // The far end of the last link, which exists only once Spawn has run.
        var tip = last.Owner.ToWorld(new Vector2(last.sprite.LocalBounds.Right, 0));
        if (piece.Has("holds"))
        {
            var holds = piece.Text("holds");
            level.Later(() => end.Anchor = level.Named<Body>(holds, piece, "holds").Owner.With(end).ToLocal(tip));
        }
        else
        {
            // With nothing to hold, the chain ends at a fixed peg of its own.
            var post = built.Attach(Peg(tip)).With(new Body { Type = BodyType.Static }, end);
            post.Layer = Layer.TrapDoor;
        }

        level.Segment.onReset += () => spawner.SetActive(true);
        // Only the end joint lets go, so the links themselves stay.
        OfferCut(piece, level, "Obstacle_Chain_Snap", tied => end.Enabled = tied);
        return built;
    }

    public static SceneObject TrapDoor(Fields piece, LevelBuilder level)
    {
        // The pin stands clear of the ledge, or the door would jam against it as it swings.
        const float Thickness = 0.18f;
        const float PinInset = 0.13f;
        var (from, to) = (piece.Point("from"), piece.Point("to"));
        var (length, along) = (Vector2.Distance(from, to), (to - from).Normalised());
        // At the least length, 0.39, the collider below still has a width of 0.22.
        if (length < 3 * PinInset)
            throw piece.Fault("to", "is too near to 'from'");

        // The sign changes with the direction of 'along', so a door drawn from right to left hangs
        // on the same side of its line as one drawn from left to right.
        var down = along.Perpendicular() * (along.X > 0 ? -1 : 1);
        var pin = new Vector2(PinInset - length / 2, 0);
        var door = new TrapDoor();
        // Only the first opening is heard, though Open is called each time.
        level.Offer(piece, "Open", () =>
        {
            if (!door.IsOpen)
                Sound.Play("Obstacle_TrapDoor_Open");
            door.Open();
        });

        // The line from 'from' to 'to' is an edge of the door, so the centre lies half a thickness
        // away from it. For a length of 2 the pin is at -0.87, and the collider runs from there to
        // 0.96, which is 0.04 short of the far end.
        return new SceneObject("Trap door") { Layer = Layer.TrapDoor, LocalRotation = along.Heading() }
            .At((from + to + down * Thickness) / 2)
            .With(
                new SpriteRenderer(Pieces.Plank(level.Theme, new Vector2(length, Thickness))) { SortingOrder = Depth.Objects },
                ObjectArt.Part("machines/hinge", Depth.Objects + 1).At(pin),
                new BoxCollider
                {
                    Size = new Vector2(length - PinInset - 0.04f, Thickness),
                    Offset = new Vector2(PinInset / 2 - 0.02f, 0),
                    Material = Landscape.Surface,
                },
                new Body { Type = BodyType.Static, Mass = 2, AngularDamping = 1.5f },
                new HingeJoint { Anchor = pin },
                door);
    }

    private static SceneObject Peg(Vector2 at) => ObjectArt.Part("machines/hinge", Depth.Objects + 1).At(at);

    private static ChainLink Link(float length)
    {
        var link = new SceneObject("Link") { Tag = Solids.LooseTag }.With(
            new Body { Mass = 0.4f, AngularDamping = 1, IsBullet = true },
            new BoxCollider { Size = new Vector2(length, 0.1f), Material = Landscape.Surface },
            new LineRenderer(new(-length / 2 - 0.05f, 0), new(-length / 2 + 0.05f, 0))
            {
                Color = ObjectArt.Steel,
                Width = 0.02f,
                OutlineWidth = 0.02f,
                OutlineColor = Palette.Ink,
                SortingOrder = Depth.Objects - 1,
            });
        // The ring is as wide as the link is long, because Chain takes the tip from the right edge
        // of this sprite.
        var ring = new SpriteRenderer(ObjectArt.Load("hanging/link"))
        {
            Size = new Vector2(length, 0.16f),
            SortingOrder = Depth.Objects - 2,
        };
        return link.Attach(new ChainLink { sprite = link.Attach(ring), hingeJoint = link.Attach(new HingeJoint()) });
    }

    /// <summary>
    /// The flag 'tied' is shared by both callbacks. A second cut makes no sound until a reset has
    /// tied the piece again.
    /// </summary>
    private static void OfferCut(Fields piece, LevelBuilder level, string cue, Action<bool> setTied)
    {
        var tied = true;
        level.Segment.onReset += () => setTied(tied = true);
        level.Offer(piece, "Cut", () =>
        {
            if (tied)
                Sound.Play(cue);
            setTied(tied = false);
        });
    }
}
