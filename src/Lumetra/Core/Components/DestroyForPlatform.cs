namespace Lumetra;

/// <summary>Removes its object on the platforms where it has no business.</summary>
public sealed class DestroyForPlatform : Component
{
    public RuntimePlatform[] destroyForPlatforms = [];

    protected override void OnCreate()
    {
        if (destroyForPlatforms.Contains(Device.Current.Platform))
            Owner.Destroy();
    }
}
