namespace Lumetra;

// PENDING
public sealed class RateMe : Component
{
    public void InitRateMe() { }
}
