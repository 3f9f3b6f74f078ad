namespace Lumetra;

/// <summary>One page of a <see cref="RadioController"/>, with the button that shows whether it is the chosen one.</summary>
public sealed class RadioMenu : Component
{
    private const string SelectedParameter = "Selected";

    public Animator? radioButtonAnimator;
    public string onAnim = "On";
    public string offAnim = "Off";
    public Action? OnSelect;
    public Action? OnDeselect;

    private bool initialized;
    private bool selected;
    private bool awaitingDisable;

    private Animator? Anim => Owner.Find<Animator>();

    public void Initialize(bool startSelected)
    {
        if (initialized)
            return;

        (initialized, selected) = (true, false);
        if (startSelected)
            SelectRadioMenu();
        else
            DeselectRadioMenu();
    }

    public void SelectRadioMenu()
    {
        if (selected)
            return;

        OnSelect?.Invoke();
        (selected, awaitingDisable) = (true, false);
        Owner.SetActive(true);
        radioButtonAnimator?.SetBool(SelectedParameter, true);
        Anim?.Play(onAnim);
    }

    public void DeselectRadioMenu()
    {
        OnDeselect?.Invoke();
        (selected, awaitingDisable) = (false, true);
        radioButtonAnimator?.SetBool(SelectedParameter, false);
        if (Anim is { Owner.IsActive: true } anim)
            anim.Play(offAnim);
        else
            Owner.SetActive(false);
    }

    /// <summary>For the end of the off animation. A menu that has been chosen again meanwhile comes back instead.</summary>
    public void DisableRadioMenu()
    {
        if (awaitingDisable)
            Owner.SetActive(false);
        else
            Anim?.Play(onAnim);
        awaitingDisable = false;
    }
}
