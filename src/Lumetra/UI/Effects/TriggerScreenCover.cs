/*
 * Passes each call on to the cover registered under targetId, in black, white or coverColor. The
 * cover is looked up afresh each time, so it must exist by the first call, but not before this
 * component.
 */
namespace Lumetra;

/// <summary>Works a <see cref="ScreenCover"/> on behalf of buttons and animations.</summary>
public sealed class TriggerScreenCover : Component
{
    public ScreenCoverIDs targetId;
    public Color coverColor;

    /// <summary>
    /// A slot stays null until a cover with that id runs its OnCreate.
    /// </summary>
    private ScreenCover Cover =>
        ScreenCover.Instances[(int)targetId] ?? throw new InvalidOperationException($"The scene has no screen cover '{targetId}'");

    /// <summary>
    /// The animator's speed becomes 1 / duration, so 0.5 plays at speed 2.
    /// </summary>
    public void FadeOnBlack(float duration) => Cover.FadeOn(duration, Color.Black);

    public void FadeOnWhite(float duration) => Cover.FadeOn(duration, Color.White);

    public void FadeOnColor(float duration) => Cover.FadeOn(duration, coverColor);

    public void FadeOffBlack(float duration) => Cover.FadeOff(duration, Color.Black);

    public void FadeOffWhite(float duration) => Cover.FadeOff(duration, Color.White);

    public void FadeOffColor(float duration) => Cover.FadeOff(duration, coverColor);

    public void FadeFlashBlack(float duration) => Cover.Flash(duration, Color.Black);

    public void FadeFlashWhite(float duration) => Cover.Flash(duration, Color.White);

    public void FadeFlashColor(float duration) => Cover.Flash(duration, coverColor);
}
