namespace Lumetra.Engine;

public sealed partial class Device
{
    /// <summary>A desktop has none.</summary>
    public IVibrator? Vibrator { get; set; }
}
