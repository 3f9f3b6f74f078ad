namespace Lumetra.Composition;

/// <summary>Tells when its object comes into view and when it goes.</summary>
public sealed class WhileShown : Component
{
    public required Action<bool> changed;

    protected override void OnEnable() => changed(true);

    protected override void OnDisable() => changed(false);
}
