/*
 * Compares the view's speed with a cutoff in each frame and writes to the groups only when the
 * answer changes; being disabled counts as standing still, so the groups do not stay locked.
 */
namespace Lumetra;

/// <summary>Beside a scroll view: keeps its buttons from being pressed while it moves.</summary>
public sealed class ScrollInteractableDisabler : Component
{
    /// <summary>
    /// Covers both axes together; a speed of exactly this value still counts as resting.
    /// </summary>
    public float cutoffSpeed = 10;
    public WidgetGroup[] targetCanvasGroups = [];

    private bool isScrolling;

    private ScrollView View => field ??= Owner.Get<ScrollView>();

    protected override void OnFrame() => SetScrolling(View.Velocity.Length() > cutoffSpeed);

    protected override void OnDisable() => SetScrolling(false);

    private void SetScrolling(bool scrolling)
    {
        if (scrolling == isScrolling)
            return;

        isScrolling = scrolling;
        foreach (var group in targetCanvasGroups)
            group.Interactable = !scrolling;
    }
}
