namespace Lumetra.Engine;

/// <summary>A button that each click turns on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? mark;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            mark?.SetActive(value);
        }
    }

    /// <summary>Raised when the player, not code, has changed <see cref="IsOn"/>.</summary>
    public Action<bool>? Changed { get; set; }

    protected override void OnEnable() => mark?.SetActive(IsOn);

    protected override void OnPointerClick()
    {
        if (!IsUsable)
            return;
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnPointerClick();
    }
}
