namespace Lumetra;

/// <summary>Holds its object's animator still while play is frozen for a hint.</summary>
public sealed class PausedWithPlay : Component
{
    protected override void OnFrame() => Owner.Get<Animator>().Speed = Game.Paused ? 0 : 1;
}
