namespace Lumetra;

/// <summary>A pooled effect that gives itself back after a while.</summary>
public sealed class TimedDestroy : PooledObject
{
    public void Destroy(float delay) => Start(QuessaUtils.Delay(delay, Recycle));
}
