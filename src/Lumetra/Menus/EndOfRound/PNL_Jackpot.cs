namespace Lumetra;

// PENDING
public sealed class PNL_Jackpot : Component
{
    public static PNL_Jackpot Inst { get; private set; } = null!;

    public void BtnClose() { }

    protected override void OnCreate() => Inst = this;
}
