namespace Lumetra;

// PENDING
public sealed class Cannon : Component
{
    public const float AnimationPreempt = 0.41666666f;
    public bool fireUsingEventsInstead;
    public float initialFireDelay;
    public void StartFireAnim() { }
    public void Fire() { }
    public void FreezeProjectiles(bool enable) { }
}
