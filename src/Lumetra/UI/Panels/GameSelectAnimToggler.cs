namespace Lumetra;

/// <summary>On something that covers the home screen: rests that screen's animated figures for as long as it is shown.</summary>
public sealed class GameSelectAnimToggler : Component
{
    protected override void OnEnable() =>
        Start(QuessaUtils.WaitForCondition(() => PNL_GameSelect.Inst is not null, () => PNL_GameSelect.Inst.ToggleAnims(false)));

    protected override void OnDisable()
    {
        if (PNL_Settings.Inst is not { Owner.ActiveSelf: true })
            PNL_GameSelect.Inst?.ToggleAnims(true);
    }
}
