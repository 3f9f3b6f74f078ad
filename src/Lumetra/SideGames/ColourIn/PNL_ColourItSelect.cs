namespace Lumetra;

/// <summary>The pictures to colour in, all of them open.</summary>
public sealed class PNL_ColourItSelect : PagedSelect<UI_ColourItButton>
{
    public static PNL_ColourItSelect Inst { get; private set; } = null!;

    protected override int LevelCount => ColourIt.Inst.colouringPaths.Count;

    protected override int CurrentLevelIndex => ColourIt.CurrentLevelIndex;

    protected override void OnCreate() => Inst = this;
}
