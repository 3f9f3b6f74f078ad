namespace Lumetra;

/// <summary>On the season select: announces, once, a season that the player has earned by finishing all those before it.</summary>
public sealed class SeasonNews : Component
{
    public required SeasonDefinition season;

    private string AnnouncedKey => $"SeasonUpdateShown_{season.seasonID}";

    protected override void OnEnable() => Start(QuessaUtils.NextFrame(() =>
    {
        if (!season.Unlocked || Game.Data.ReadKeyedBool(AnnouncedKey, false))
            return;

        Game.Data.WriteKeyedBool(AnnouncedKey, true);
        PNL_SeasonSelect.Inst.FocusOnSeason(season);
        PanelManager.Instance.popupController.PopupOrQueue(PopupWindowContainer.PopupIDs.SeasonUpdate);
    }));
}
