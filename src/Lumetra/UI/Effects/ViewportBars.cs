namespace Lumetra;

// PENDING
public sealed class ViewportBars : Component
{
    public static ViewportBars Inst { get; private set; } = null!;

    protected override void OnCreate() => Inst = this;
}
