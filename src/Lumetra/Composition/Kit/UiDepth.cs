namespace Lumetra.Composition;

/// <summary>The sorting orders of the interface, back to front.</summary>
public static class UiDepth
{
    /// <summary>Over the level but under the heads-up display, whose eraser must stand out while the level is darkened.</summary>
    public const int Fader = -10;

    /// <summary>A level's words of teaching, which stay readable while it is darkened.</summary>
    public const int Prompts = -5;

    public const int Screens = 0;

    /// <summary>Where pens and their lines put themselves while they are on show.</summary>
    public const int PenPreview = 20;

    public const int Bars = 30;

    public const int Popups = 40;

    public const int Overlay = 50;
}
