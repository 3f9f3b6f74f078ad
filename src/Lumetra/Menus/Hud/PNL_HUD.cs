namespace Lumetra;

// PENDING
public sealed class PNL_HUD : Component
{
    public required Label countdownText;

    public static PNL_HUD Inst { get; private set; } = null!;

    public static bool EraserFtueActive { get; set; }

    public void InitForLevel() { }

    public void RefreshHintDisplay() { }

    public void SetHintButtonEnabled(bool enable) { }

    public void SetHintNotification(bool notify) { }

    public void BtnSetLocked(bool locked) { }

    public void UpdateLeadDisplay(float leadPct) { }

    public void ResetLeadDisplay() { }

    public void StartEraserFtue(EraserHintTrigger trigger) { }

    public void ClearEraserFtue() => EraserFtueActive = false;

    public void Restart() => Game.Inst.LeaveRound();

    protected override void OnCreate() => Inst = this;
}
