namespace Lumetra;

/// <summary>An area that the pen cannot enter. Its object's trigger collider gives it its shape.</summary>
public sealed class Undrawable : Component
{
    private const float RestingAlpha = 0.2f;

    public required SpriteRenderer sprite;

    /// <summary>Blinks, so that the player notices the area, and then stays faint.</summary>
    public void Flash()
    {
        var game = Game.Inst;
        var (bright, faint) = (game.undrawableFlashColor, game.undrawableFlashColor.SetAlpha(RestingAlpha));
        Start(QuessaUtils.TimerLoop(
            game.undrawableFlashTime,
            t => sprite.Color = Color.Lerp(bright, faint, t * game.undrawableFlashes % 1),
            () => sprite.Color = faint,
            smoothStep: false));
    }
}
