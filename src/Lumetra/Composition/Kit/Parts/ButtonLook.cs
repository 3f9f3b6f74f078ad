namespace Lumetra.Composition;

/// <summary>Makes a button's face rise under the pointer, sink when pressed, and pale while the button is out of use.</summary>
public sealed class ButtonLook : Renderer
{
    private const float Rise = 3;
    private const float Sink = 4;
    private const float Briskness = 28;
    private const float Paleness = 0.45f;

    public required Button button;
    public required CorvaneAudioUITrigger sound;
    public required SceneObject face;

    /// <summary>The plate whose shadow stays on the page while the face moves.</summary>
    public Plate? plate;

    private float lift;
    private bool wasPressed;

    public override Rect LocalBounds => button.Widget.Rect;

    protected override bool DescribeLook(ref HashCode look)
    {
        look.Add(button.Interactable);
        look.Add(plate?.CornerRadius);
        look.Add(LocalBounds);
        return true;
    }

    // Keeps the backdrop from showing through a pale face.
    protected override void Draw(Painter painter)
    {
        if (!button.Interactable && plate is not null)
            painter.Fill(LocalBounds, Palette.Stone, Math.Min(plate.CornerRadius, LocalBounds.Height / 2));
    }

    protected override void OnEnable() => Show(0);

    protected override void OnLateFrame()
    {
        sound.OnSetButtonInteractable(button.Interactable);
        if (button.IsPressed && !wasPressed && !button.Interactable)
            sound.PlayAudio();
        wasPressed = button.IsPressed;

        var wanted = !button.Interactable ? 0 : button.IsPressed ? -Sink : button.IsHovered ? Rise : 0;
        Show(Math.Abs(wanted - lift) < 0.05f ? wanted : float.Lerp(wanted, lift, MathF.Exp(-Briskness * Time.RealDelta)));
    }

    private void Show(float newLift)
    {
        face.LocalPosition += Vector2.UnitY * (newLift - lift);
        lift = newLift;
        face.Opacity = button.Interactable ? 1 : Paleness;
        plate?.ShadowDepth = button.Interactable ? Kit.ShadowDepth + lift : 0;
    }
}
