namespace Lumetra;

// PENDING
public sealed class PNL_LevelSelect : Component
{
    public static PNL_LevelSelect Inst { get; private set; } = null!;

    public void UpdateLevels() { }

    protected override void OnCreate() => Inst = this;
}
