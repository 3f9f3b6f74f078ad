namespace Lumetra;

// PENDING
public sealed class PNL_Settings : BasicPanel
{
    public static PNL_Settings Inst { get; private set; } = null!;

    protected override void OnCreate() => Inst = this;
}
