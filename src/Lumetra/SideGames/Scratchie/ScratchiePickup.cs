using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>A lucky ticket that floats in a level until the character touches it.</summary>
public sealed class ScratchiePickup : PooledObject
{
    private bool collected;

    protected override void OnEnable() => collected = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (collected || other.Owner.Tag != "Player")
            return;

        collected = true;
        Owner.SetActive(false);
        Game.LuckyTickets++;
        PNL_HUD.Inst.ScratchieFlyout(Owner.Position);
        Analytics.Instance.Custom("ScratchieCollected", new Dictionary<string, object> { ["Value"] = Game.Inst.OverallLevelIndex });
    }
}
