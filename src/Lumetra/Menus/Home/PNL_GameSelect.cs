namespace Lumetra;

// PENDING
public sealed class PNL_GameSelect : BasicPanel
{
    public static PNL_GameSelect Inst { get; private set; } = null!;

    public static bool PensUpdateSeen { get; set; }

    public static bool StoreUpdateSeen { get; set; }

    public static bool LevelSelectUpdateSeen { get; set; }

    public static bool DailyChallengesUpdateSeen { get; set; }

    public static bool MinigamesUpdateSeen { get; set; }

    public static void SetQuickPlay() { }

    public void ToggleAnims(bool on) { }

    protected override void OnCreate() => Inst = this;
}
