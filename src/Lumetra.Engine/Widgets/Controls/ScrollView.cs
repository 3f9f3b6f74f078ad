namespace Lumetra.Engine;

/// <summary>A window on a larger child, which can be dragged, flung and wheeled along one axis. Disabling it locks it.</summary>
public sealed partial class ScrollView : Component, IClipArea, IPointerTarget
{
    private const float RestingSpeed = 1;
    private const float SpringRate = 12;
    private const float WheelRate = 16;

    public required Widget content;
    public bool horizontal = true;
    public bool inertia = true;

    /// <summary>The share of its speed that a gliding list has left after a second.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Whether the list ends with its first or last item in the middle, instead of with its edge at the edge.</summary>
    public bool centresEnds;

    private float wheelTravel;

    public Widget Viewport => field ??= Owner.Get<Widget>();

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public Rect ClipArea => Viewport.Rect;

    bool IPointerTarget.CatchesPointer => true;

    private Vector2 Axis => horizontal ? Vector2.UnitX : Vector2.UnitY;

    private float Offset
    {
        get => Along(content.Owner.LocalPosition);
        set => content.Owner.LocalPosition += Axis * (value - Offset);
    }

    protected override void OnLateFrame()
    {
        if (isDragged)
            return;

        Canvas.LayOut(Owner);
        var wheeled = wheelTravel * Share(WheelRate);
        wheelTravel = Math.Abs(wheelTravel) < 0.1f ? 0 : wheelTravel - wheeled;
        if (wheeled != 0)
            Offset = Limited(Offset + wheeled);

        var speed = inertia ? Along(Velocity) * MathF.Pow(decelerationRate, Time.RealDelta) : 0;
        Offset += speed * Time.RealDelta;

        var overshoot = Offset - Limited(Offset);
        if (overshoot != 0)
        {
            speed *= 1 - Share(2 * SpringRate);
            Offset -= Math.Abs(overshoot) < 0.1f ? overshoot : overshoot * Share(SpringRate);
        }

        Velocity = Math.Abs(speed) < RestingSpeed ? Vector2.Zero : Axis * speed;
    }

    protected override void OnDisable() => Halt();

    /// <summary>How much of the way to its goal something that closes in at this rate goes in one frame.</summary>
    private static float Share(float rate) => 1 - MathF.Exp(-rate * Time.RealDelta);

    private float Along(Vector2 vector) => Vector2.Dot(vector, Axis);

    private float Limited(float offset)
    {
        if (centresEnds)
            return LimitedToItems(offset);

        var reach = Along(content.Size - Viewport.Size) / 2;
        return reach >= 0 ? Math.Clamp(offset, -reach, reach) : reach * (1 - 2 * Along(content.Pivot));
    }

    private float LimitedToItems(float offset)
    {
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < content.Owner.Children.Count; i++)
        {
            if (content.Owner.Children[i] is { ActiveSelf: true } item)
                (lowest, highest) = (Math.Min(lowest, -Along(item.LocalPosition)), Math.Max(highest, -Along(item.LocalPosition)));
        }

        return lowest > highest ? offset : Math.Clamp(offset, lowest, highest);
    }
}
