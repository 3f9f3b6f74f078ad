/*
 * Turns a flag into active objects, enabled components and animations. Published values and direct
 * calls meet in SetEnabled, which acts only on a change and then calls PlayAnimations.
 */
namespace Lumetra;

/// <summary>Switches between two looks as a published flag changes.</summary>
public sealed class EnableSwitch : UiHookup<EnableSwitch.DataField, SceneObject, bool>
{
    private static bool initialised;

    public SceneObject[] enabledStateObjects = [];
    public Component[] enabledStateComponents = [];
    public SceneObject[] disabledStateObjects = [];
    public AnimSwitchSpec[] enabledStateAnimations = [];
    public AnimSwitchSpec[] disabledStateAnimations = [];

    /// <summary>
    /// Null until a first value arrives, so that a first false is applied too. Joining delivers
    /// false even if nothing was published, as that is a bool's default.
    /// </summary>
    private bool? fieldEnabled;

    public enum DataField
    {
        MuteSoundButton = 0,
        MuteMusicButton = 1,
        CoinBoostActive = 6,
    }

    public override void UpdateField(bool value) => SetEnabled(value);

    /// <summary>
    /// Joining adds this to the key's hide event, so HideUiElement throws for a key that has a
    /// switch.
    /// </summary>
    public override void HideField() => throw new NotImplementedException("A switch has no one element to hide");

    public override void ShowField() => throw new NotImplementedException("A switch has no one element to show");

    public void SetEnabled(bool enabled)
    {
        if (enabled == fieldEnabled)
            return;

        foreach (var each in enabledStateObjects)
            each.SetActive(enabled);
        foreach (var component in enabledStateComponents)
            component.Enabled = enabled;
        foreach (var each in disabledStateObjects)
            each.SetActive(!enabled);
        // Must be set before PlayAnimations, which picks its list by it.
        fieldEnabled = enabled;
        PlayAnimations();
    }

    protected override void OnEnable()
    {
        if (!initialised)
        {
            initialised = true;
            // This switch has not joined yet on its first enabling; base.OnEnable then hands it
            // the remembered value. Without a Store that value is false.
            UpdateUiElement(DataField.CoinBoostActive, Store.Inst is { CoinBoostActive: true });
        }

        // Once registered, base.OnEnable returns at once, so later enablings replay the animations
        // only through this call.
        PlayAnimations();
        base.OnEnable();
    }

    private void PlayAnimations()
    {
        // A hidden switch catches up when it is next enabled.
        if (fieldEnabled is not { } enabled || !Owner.IsActive)
            return;
        foreach (var (animator, animName) in enabled ? enabledStateAnimations : disabledStateAnimations)
            animator.PlayWhenEnabled(animName, this);
    }

    public readonly record struct AnimSwitchSpec(Animator animator, string animName);
}
