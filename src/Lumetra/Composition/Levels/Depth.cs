namespace Lumetra.Composition;

/// <summary>The sorting orders within a level, back to front. The character is at 0 and drawn lines are at 20.</summary>
public static class Depth
{
    public const int Backdrop = -100;
    public const int Props = -90;
    public const int Markings = -80;
    public const int Hazards = -30;
    public const int Ground = -20;
    public const int Objects = -10;
    public const int Hints = 15;
    public const int Anchors = 22;
    public const int Letterbox = 1000;
}
