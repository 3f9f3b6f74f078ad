namespace Lumetra;

// PENDING
public sealed class FreePens : Component
{
    public static FreePens? Inst { get; private set; }

    public static Pencil? CurrentFreePen => null;

    public static bool CurrentPenPopupShown { get; set; }

    public bool TimerRunning => false;

    public bool ShouldShowPopupOnStart => false;

    protected override void OnCreate() => Inst = this;
}
