/*
 * Picks a cue from the button's type and plays it on request. OnSetButtonInteractable sets the
 * flag that overrides the type.
 */
namespace Lumetra;

/// <summary>A button's sound, which turns into a refusal while the button cannot be pressed.</summary>
public sealed class CorvaneAudioUITrigger : Component
{
    public bool ignore;
    public UIAudioTriggerTypes type;
    public bool disabled;

    /// <summary>
    /// The override comes before the lookup, so a disabled Purchase button gives "UI_Off". NotSure
    /// gives null, which PlayAudio passes over.
    /// </summary>
    private string? Cue => (disabled ? UIAudioTriggerTypes.Off : type) switch
    {
        UIAudioTriggerTypes.In => "UI_In",
        UIAudioTriggerTypes.Out => "UI_Out",
        UIAudioTriggerTypes.Tick => "UI_Tick",
        UIAudioTriggerTypes.Off => "UI_Off",
        UIAudioTriggerTypes.Purchase => "UI_Purchase",
        UIAudioTriggerTypes.Start => "UI_Start",
        UIAudioTriggerTypes.Custom => "UI_Custom",
        UIAudioTriggerTypes.NotSure => null,
        _ => throw new InvalidOperationException("Unhandled audio type!"),
    };

    public void PlayAudio()
    {
        // Testing ignore first leaves Cue unread, so an ignored trigger does not throw on an
        // unhandled type.
        if (!ignore && Cue is { } cue)
            Sound.Play(cue);
    }

    public void StopAudio(string cue)
    {
        if (!ignore)
            Sound.Stop(cue);
    }

    public void OnSetButtonInteractable(bool interactable) => disabled = !interactable;
}
