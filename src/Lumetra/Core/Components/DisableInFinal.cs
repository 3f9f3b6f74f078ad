namespace Lumetra;

/// <summary>Keeps an object that is only meant for development switched off.</summary>
public sealed class DisableInFinal : Component
{
    protected override void OnEnable() => Owner.SetActive(false);
}
