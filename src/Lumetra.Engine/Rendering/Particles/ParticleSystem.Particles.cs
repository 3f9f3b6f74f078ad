/*
 * Holds the living particles and takes them from birth to removal. Emit draws each one's settings
 * once from the ranges, Move ages and shifts them and drops the expired, and Draw paints them in
 * list order. Positions and sizes are in world units when WorldSpace is set and in the object's
 * own otherwise, so what reads them goes through ToOwnSpace.
 */
using System.Runtime.InteropServices;

namespace Lumetra.Engine;

public sealed partial class ParticleSystem
{
    private readonly List<Particle> particles = [];

    /// <summary>The particles that are alive.</summary>
    public int Count => particles.Count;

    public override Rect LocalBounds
    {
        get
        {
            if (Count == 0)
                return default;

            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            {
                // A particle of size 0.1 claims a square 0.4 wide, which leaves room for turning
                // and for a size curve above 1.
                var reach = new Vector2(2 * particle.Size);
                (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
            }

            return Rect.Between(min, max).Transformed(ToOwnSpace(WorldSpace));
        }
    }

    /// <summary>Adds the pixels that each particle covers, through a matrix from the object's own space to them.</summary>
    internal void AddReach(Matrix3x2 toPixels, List<SkiaSharp.SKRect> reach)
    {
        var matrix = ToOwnSpace(WorldSpace) * toPixels;
        var scale = Math.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var shape = particle.Sprite is { } sprite ? sprite.Bounds.Size / sprite.Bounds.Width : Vector2.One;
            var size = particle.Size * SizeOverLife.Evaluate(particle.Age / particle.Lifetime);
            // Half the diagonal reaches the corners at any rotation. A dot of size 0.1 at 100
            // pixels per unit gets a radius of about 7.07 + 1 pixels.
            var (centre, radius) = (Vector2.Transform(particle.Position, matrix), (shape * size).Length() / 2 * scale + 1);
            reach.Add(new SkiaSharp.SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius));
        }
    }

    /// <summary>How many units of the particles' space make one of the object's.</summary>
    private float Unit => WorldSpace ? Math.Abs(Owner.Scale.Y) : 1;

    public void Emit(int count)
    {
        // World particles take on the object's place, scale and turn at birth, and no longer
        // follow it afterwards.
        var (toSpace, turn) = WorldSpace ? (Owner.WorldMatrix, Owner.Rotation) : (Matrix3x2.Identity, 0);
        // Births beyond the limit are lost, not postponed, as Advance takes them off what is owed
        // all the same.
        for (var i = 0; i < count && Count < MostParticles; i++)
        {
            // Random has a fixed seed, so changing the order of these draws changes how later
            // particles look.
            particles.Add(new Particle
            {
                Position = Vector2.Transform(Shape.Pick(Random), toSpace),
                Velocity = Vector2.TransformNormal(Maths.Direction(Direction.Pick(Random)) * Speed.Pick(Random), toSpace),
                Size = Size.Pick(Random) * Unit,
                Rotation = Rotation.Pick(Random) + turn,
                Spin = Spin.Pick(Random),
                Lifetime = Lifetime.Pick(Random),
                Color = Colors[Random.Next(Colors.Count)],
                Sprite = Sprites.Count > 0 ? Sprites[Random.Next(Sprites.Count)] : null,
            });
        }
    }

    public void Clear() => particles.Clear();

    protected internal override void Draw(Painter painter)
    {
        using var scope = painter.Transformed(ToOwnSpace(WorldSpace));
        var (space, largest) = (painter.Matrix, Size.Max * Unit);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * SizeOverLife.Evaluate(life);
            var color = particle.Color * Color.White with { A = OpacityOverLife.Evaluate(life) };
            // The particle before may have left its own matrix behind.
            painter.Matrix = space;
            if (particle.Sprite is not { } sprite)
            {
                painter.FillCircle(particle.Position, size / 2, color);
                continue;
            }

            // All particles of a sprite share the one raster of the largest.
            var shape = sprite.Bounds.Size / sprite.Bounds.Width;
            var image = sprite.RasterFor(painter, shape * largest);
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            // Turns the particle about its centre, as its rectangle is centred on zero, and only
            // then moves it into place.
            painter.Matrix = turn with { Translation = particle.Position } * space;
            painter.DrawImage(image, Rect.Around(Vector2.Zero, shape * size), color);
        }
    }

    private void Move(float seconds)
    {
        // The exponential keeps drag independent of the frame rate: with a drag of 1 and no
        // gravity, a second leaves 37% of the speed, in one step or in twenty.
        var (pull, kept) = (Gravity * Unit * seconds, MathF.Exp(-Drag * seconds));
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        // Waits until the loop is over, because the list must not shrink while its span is in use.
        // Survivors keep their order, so none jumps in front of another.
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Age;
        public float Lifetime;
        public Color Color;
        public Sprite? Sprite;
    }
}
