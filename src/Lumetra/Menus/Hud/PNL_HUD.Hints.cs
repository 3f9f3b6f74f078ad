using Corvane.GeneralAnalytics;

namespace Lumetra;

// The hint button. Hints cost nothing and never run out.
public sealed partial class PNL_HUD
{
    /// <summary>Its object is the button that is shown and hidden.</summary>
    public required Animator hintButtonAnim;
    public required SceneObject hintPfx;
    public required SceneObject hintQuantitiesDisplay;
    public required SceneObject freeHintsDisplay;

    private bool hintNotification;

    public void RefreshHintDisplay()
    {
        var free = !Game.IsInDailyChallenge && Game.Inst.OverallLevelIndex < RemoteSync.FreeHintLevels;
        freeHintsDisplay.SetActive(free);
        hintQuantitiesDisplay.SetActive(!free);
        SetHintButtonEnabled(Game.Inst.CurrentLevelSegment is not { HintUsed: true });
    }

    public void SetHintButtonEnabled(bool enable) => hintButtonAnim.Owner.SetActive(enable);

    /// <summary>Sets whether the hint button asks for attention.</summary>
    public void SetHintNotification(bool notify)
    {
        hintNotification = notify;
        // An animator that is switched off keeps the state for when it comes back.
        hintButtonAnim.Play(notify ? "Notification" : "OnIdle");
        hintPfx.SetActive(notify);
        // Once the hint is taken, there is no button left to point at.
        if (Game.Inst is { CurrentLevelSegment: { } level, ShouldPromptHint: true })
            level.additionalHintPrompt?.SetActive(notify && !level.HintUsed);
    }

    public void BtnHint()
    {
        var game = Game.Inst ?? throw Missing("Game.Inst");
        var fader = Fader.Inst;
        // The button is already there while a round's first fade has yet to load the level.
        if (fader is { Owner.ActiveSelf: true })
            return;

        var level = game.CurrentLevelSegment ?? throw Missing("Game.Inst.CurrentLevelSegment");
        _ = fader ?? throw Missing("Fader.Inst");
        var panels = PanelManager.Instance ?? throw Missing("PanelManager.Instance");
        _ = panels.popupController ?? throw Missing("PanelManager.Instance.popupController");
        if (level.HintEnabled)
            return;

        SetHintNotification(false);
        Analytics.Instance.Custom("HintUsed", new Dictionary<string, object>
        {
            ["Value"] = game.OverallLevelIndex,
            ["Challenge"] = Game.IsInDailyChallenge,
        });
        level.HintUsed = true;
        game.SetPausedForHint(true);
        level.SetHintsEnabled(true);

        static NullReferenceException Missing(string what) => new($"{what} is null/missing at button hint");
    }
}
