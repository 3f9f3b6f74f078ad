namespace Lumetra;

/// <summary>Sets a published trigger on the animator on its object. Unlike other fields, it does not listen while disabled.</summary>
public sealed class AnimationField : UiHookup<AnimationField.DataField, Animator, string>
{
    public enum DataField
    {
        Status,
        NewHighScore,
        EorScore,
        GestureTap,
        GestureHold,
        GestureRelease,
        RoundTime,
    }

    protected override Animator Element => field ??= Owner.Get<Animator>();

    public override void UpdateField(string value) => Element.SetTrigger(value);

    protected override void OnDisable() => UnRegisterDisplayField(this, type);
}
