namespace Lumetra;

/// <summary>Holds the main camera, which shows more height in a squarer window.</summary>
public sealed class MainCam : Component
{
    private const float SquarishAspect = 1.5f;

    public required Camera cam;

    /// <summary>Half the height on show in a squarish window, in world units.</summary>
    public float ipadSize = 4;

    private Color initColor;

    public static MainCam Inst { get; private set; } = null!;

    public void ResetBackGround() => cam.Background = initColor;

    protected override void OnCreate()
    {
        Inst = this;
        initColor = cam.Background;
        FitWindow();
    }

    protected override void OnFrame() => FitWindow();

    private void FitWindow() => cam.MinHalfHeight = Screen.Aspect < SquarishAspect ? ipadSize : 0;
}
