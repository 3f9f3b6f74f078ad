namespace Lumetra;

/// <summary>One pen's cell in the gallery's list. It shrinks as it leaves the middle of the screen.</summary>
public sealed class UI_PencilButton : Component
{
    public required Image buttonImage;
    public required Graphic bgImage;

    /// <summary>The gallery shows this while the cell is selected.</summary>
    public required SceneObject highlighedObject;

    public required SceneObject equippedIcon;
    public required SceneObject lockedIcon;
    public float minScale = 0.75f;

    /// <summary>The canvas units from the middle at which the cell is at its smallest.</summary>
    public float minScaleDistance = 400;

    /// <summary>The part that shrinks; the whole cell when not set.</summary>
    public SceneObject? scalingTransform;

    private int displayIndex;

    public Pencil pencil { get; private set; } = null!;

    /// <summary>Shows the pen that stands at an index of the driver's list, in a place of the gallery's.</summary>
    public void Init(int _pencilIndex, int _displayIndex)
    {
        (pencil, displayIndex) = (Game.Inst.Pencils[_pencilIndex], _displayIndex);
        if (pencil.menuSprite is not null)
            buttonImage.Sprite = pencil.spriteRenderer.Sprite;
        equippedIcon.SetActive(_pencilIndex == Game.Inst.CurrentPencilIndex);
        lockedIcon.SetActive(!pencil.Unlocked);
    }

    public void BtnSelectPencil() => PNL_PencilSelect.Inst.scroll.SnapToIndex(displayIndex);

    protected override void OnFrame()
    {
        var fromMiddle = MathF.Abs(Owner.Position.X) * Sprite.PixelsPerUnit;
        (scalingTransform ?? Owner).LocalScale = new Vector2(Maths.Lerp(1, minScale, fromMiddle / minScaleDistance));
    }
}
