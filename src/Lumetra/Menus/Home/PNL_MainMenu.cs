/*
 * Decides where a click on the title leads. BtnTapToPlay checks the save data first and offers a
 * reset if it is not valid, then records a first click, and finally starts the first level or goes
 * home.
 */
using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>The title screen. A click takes a newcomer straight into the first level, and everyone else home.</summary>
public sealed class PNL_MainMenu : BasicPanel
{
    public static PNL_MainMenu Inst { get; private set; } = null!;

    /// <summary>Whether the title was ever clicked.</summary>
    public static bool FirstInteraction
    {
        get => Game.Data.ReadKeyedBool("FirstInteraction", false);
        set
        {
            Game.Data.WriteKeyedBool("FirstInteraction", value);
            // Saves at once, so the first click stays recorded even if the game is closed straight
            // afterwards.
            Game.Data.SaveProfile();
        }
    }

    public void BtnTapToPlay()
    {
        // Comes first because the steps below read and write the saved data.
        if (!Game.IsSaveDataValid())
        {
            OfferReset();
            return;
        }

        if (FirstInteraction)
        {
            AdManager.SetBannerShown(true);
        }
        else
        {
            FirstInteraction = true;
            Analytics.Instance.FirstInteraction();
        }

        // The stars of the first level decide, not FirstInteraction: a player who clicked before
        // but earned no star there is sent into it again.
        if (Game.Inst.GetStarRating(0, 0, 0) == 0)
            StartFirstLevel();
        else
            GoHome();
    }

    protected override void OnCreate() => Inst = this;

    private static void OfferReset()
    {
        // The reset is passed as the confirm callback, so nothing is wiped by the click on the
        // title itself.
        PanelManager.Instance.popupController.PopupOrQueue(new PopupMessageBase.PopupInfo(
            LocIDs.Failed, null, LocIDs.SaveDataLoadFail, [LocIDs.Reset], PopupWindowContainer.PopupIDs.YesNo,
            confirmCallback: [Game.Inst.ResetSaveData]));
        Log.Error("Unable to start the game, there is no save data to use");
    }

    private static void StartFirstLevel()
    {
        PanelManager.Instance.SwitchToScreen(PanelID.MainMenu, PanelID.HUD);
        Game.Inst.StartQuickPlay(0, 0, 0);
        Sound.Play("UI_LevelStart");
    }

    private static void GoHome()
    {
        // The pen popup is requested before the switch to the home screen, whose refresh leaves
        // the figures alone if the popup controller is already active.
        if (PNL_Popups.TarnwickPopupShown && FreePens.Inst is { ShouldShowPopupOnStart: true })
        {
            PanelManager.Instance.popupController.PopupOrQueue(PopupWindowContainer.PopupIDs.FreePen);
            FreePens.CurrentPenPopupShown = true;
        }

        PanelManager.Instance.SwitchToScreen(PanelID.MainMenu, PanelID.GameSelect);
    }
}
