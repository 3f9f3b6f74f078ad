namespace Lumetra;

/// <summary>Keeps the <see cref="PinchZoom"/> rig from reacting to fingers for as long as it is enabled.</summary>
public sealed class PinchZoomLock : Component
{
    private PinchZoom? blocked;

    protected override void OnEnable()
    {
        blocked = PinchZoom.instance;
        blocked?.BlockInput();
    }

    protected override void OnDisable() => blocked?.UnblockInput();
}
