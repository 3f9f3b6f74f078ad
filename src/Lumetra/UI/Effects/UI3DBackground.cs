/*
 * Shows or hides the backdrop and steers its animator by number, remembering the last place asked
 * for. Callers go through Instance, which is null until a backdrop is created.
 */
namespace Lumetra;

/// <summary>A backdrop behind the menus, whose animator travels between its places.</summary>
public sealed class UI3DBackground : Component
{
    public bool disableOnAwake;
    public required Animator cameraAnimator;
    public required SceneObject backgroundContainer;
    public Action? onBGEnabled;
    public Action? onBGDisabled;

    private UIBackgroundIDs location;

    public static UI3DBackground? Instance { get; private set; }

    public void ToggleVisibility(bool enabled)
    {
        // Switched first, so handlers see the new state; they run even when nothing changed.
        backgroundContainer.SetActive(enabled);
        (enabled ? onBGEnabled : onBGDisabled)?.Invoke();
    }

    public void SetLocation(UIBackgroundIDs id)
    {
        location = id;
        cameraAnimator.SetInteger("Location", (int)id);
    }

    public UIBackgroundIDs GetCurrentLocation() => location;

    protected override void OnCreate()
    {
        // A later backdrop takes over only from a destroyed one.
        if (Instance is not { IsDestroyed: false })
            Instance = this;
        if (disableOnAwake)
            ToggleVisibility(false);
    }
}
