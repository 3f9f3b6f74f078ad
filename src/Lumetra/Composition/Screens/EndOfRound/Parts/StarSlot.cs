/*
 * Layers a hidden box with the full star, its sparks and its animator over an outlined star, and
 * hands the animator out so that the caller can play the drop.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>An empty star, and a full one that drops into it with a burst.</summary>
public static class StarSlot
{
    public static SceneObject Build(float x, float y, float size, float tilt, out Animator fill)
    {
        var star = Icon(Icons.Star, size);
        // In lands at 0.13 seconds, squashed to 0.82, then springs to full size. Idle starts and
        // ends at scale 1, so neither the handover nor the loop jumps.
        fill = new Animator(
            new Clip("In").Fade(star, (0, 0), (0.06f, 1)).Turn(star, (0, -40), (0.13f, 0, Ease.In))
                .Scale(star, (0, 2.4f), (0.13f, 0.82f, Ease.In), (0.55f, 1, Ease.Spring)).Then("Idle"),
            new Clip("Idle").Looped().Fade(star, (0, 1)).Turn(star, (0, 0)).Scale(star, (0, 1), (0.8f, 1.05f), (1.6f, 1)));
        return Icon(Icons.StarEmpty, size).With(Box(0, 0, fill, Confetti.Sparks(), star).Hidden()).At(x, y).Tilted(tilt);
    }
}
