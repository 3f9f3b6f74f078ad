namespace Lumetra;

// PENDING
public sealed class Store : Component
{
    public static Store Inst { get; private set; } = null!;

    public bool CoinBoostActive => false;

    protected override void OnCreate() => Inst = this;
}
