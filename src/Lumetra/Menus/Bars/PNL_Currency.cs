namespace Lumetra;

// PENDING
public sealed class PNL_Currency : Component
{
    public required SceneObject starDisplay;

    public static PNL_Currency Inst { get; private set; } = null!;



    protected override void OnCreate() => Inst = this;
}
