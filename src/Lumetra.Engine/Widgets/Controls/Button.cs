namespace Lumetra.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public Action? Clicked { get; set; }

    protected override void OnPointerClick()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
