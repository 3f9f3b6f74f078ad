namespace Lumetra.Engine;

public sealed partial class Device
{
    /// <summary>Without one, sounds still start and end on time, unheard.</summary>
    public IAudioOutput? Audio { get; set; }
}
