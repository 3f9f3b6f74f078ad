using System.Globalization;
using Corvane;

namespace Lumetra;

/// <summary>The screen over a level: its title, the ink bar, the hint and the tools. It keeps no state of the game.</summary>
public sealed partial class PNL_HUD : BasicPanel
{
    /// <summary>Written by the character while it is blocked.</summary>
    public required Label countdownText;
    public required UILocLabelText levelText;
    public required Animator drawingBtnAnim;
    public required Animator erasingBtnAnim;

    public static PNL_HUD Inst { get; private set; } = null!;

    public void InitForLevel()
    {
        ShowTool(erasing: false);
        ShowLevelTitle();
        InitStarMarkers();
        RefreshHintDisplay();
    }

    /// <summary>Picks the pen.</summary>
    public void BtnSetLocked(bool locked)
    {
        DrawingManager.Inst.LockedPosition = locked;
        DrawingManager.Inst.Erasing = false;
        DrawingManager.CanDraw = true;
        ShowTool(erasing: false);
    }

    public void BtnSetErasing()
    {
        DrawingManager.Inst.Erasing = true;
        ShowTool(erasing: true);
    }

    /// <summary>Leaves the level for the list that it belongs to.</summary>
    public void Restart()
    {
        var wasChallenge = Game.IsInDailyChallenge;
        Game.Inst.LeaveRound();
        BtnSetLocked(false);

        PanelManager.Instance.SwitchToScreen(PanelID.HUD, wasChallenge ? PanelID.DailyChallenges : PanelID.LevelSelect);
        if (!wasChallenge)
            PNL_LevelSelect.Inst.GoToCurrent();
    }

    /// <summary>Starts the attempt again, the way any death does.</summary>
    public void ResetLevel() => Game.PlayerInstance?.Kill(null);

    protected override void OnCreate()
    {
        Inst = this;
        ticketFlight.Changed += UpdateTicketDisplay;
        initEraserBtnScale = erasingBtnAnim.Owner.LocalScale;
        LevelSounds.Restore();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelSounds.Restore();
        SetHintNotification(hintNotification);
        AdManager.SetBannerShown(false);
        UpdateTicketDisplay();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AdManager.SetBannerShown(true);
        ticketFlight.Settle();
        ClearTicketDisplay();
    }

    private void ShowLevelTitle()
    {
        var number = Game.Inst.CurrentSketchbookStartLevel + Game.Inst.CurrentLevelIndex + 1;
        levelText.Enabled = true;
        levelText.isTranslated = true;
        levelText.Set(Game.IsInDailyChallenge ? LocIDs.ChallengeLevel : LocIDs.Level, [number.ToString(CultureInfo.InvariantCulture)]);
    }

    private void ShowTool(bool erasing)
    {
        drawingBtnAnim.Play(erasing ? "NormalState" : "PressedState");
        erasingBtnAnim.Play(erasing ? "PressedState" : "NormalState");
    }
}
