using Corvane;
using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>Plays one drawing: the player grows a straight line, lets go, and watches it wrap round the shape.</summary>
public sealed partial class PNL_DrawIn : BasicPanel
{
    private const string AnalyticsName = "DrawIn";

    /// <summary>The parent of the shape and of the player's line.</summary>
    public required Widget objectHolder;
    public required LineRenderer playerLine;
    public required UILocLabelText levelText;

    private DrawInDefinition? currentDrawing;
    private Vector2 objectHolderInitPos;
    private bool isHeldUp;

    public static PNL_DrawIn Inst { get; private set; } = null!;

    public static bool DrawInTutorialShown
    {
        get => Game.Data.ReadKeyedBool("DrawInTutorialShown", false);
        set => Game.Data.WriteKeyedBool("DrawInTutorialShown", value);
    }

    private static PanelManager Panels => PanelManager.Instance;

    private DrawInDefinition Shape => currentDrawing ?? throw new InvalidOperationException("No drawing has been started");

    public void StartLevel()
    {
        EndAttempt();
        if (!DrawInTutorialShown)
        {
            Panels.popupController.PopupOrQueue(PopupWindowContainer.PopupIDs.FTUEDrawIn);
            DrawInTutorialShown = true;
        }

        RemoveShape();
        currentDrawing = DrawIn.Inst.CurrentLevelPrefab.Instantiate(objectHolder.Owner);
        currentDrawing.Owner.SiblingIndex = 0;
        objectHolder.AnchoredPosition = objectHolderInitPos;
        levelText.SetSubstituteStrings([$"{DrawIn.CurrentLevelIndex + 1}"]);
        ResetLine();
        HideResult();

        // The click that led here must not start a line.
        Start(QuessaUtils.NextFrame(() => finished = false));
        Analytics.Instance.LevelStart(AnalyticsName, DrawIn.CurrentLevelIndex);
    }

    public void BtnBack()
    {
        EndAttempt();
        // A plain switch would leave this screen in the history, for the list's back button to return to.
        Panels.ReturnToScreen(PanelID.DrawInSelect);
    }

    public void BtnRestart()
    {
        AdManager.CheckForInterstitial();
        StartLevel();
    }

    public void BtnNextLevel()
    {
        if (DrawIn.CurrentLevelIndex >= DrawIn.Inst.drawingPaths.Count - 1)
        {
            EndAttempt();
            PNL_Nav.Inst.BtnBack();
            return;
        }

        DrawIn.CurrentLevelIndex++;
        StartLevel();
    }

    protected override void OnCreate() => (Inst, objectHolderInitPos) = (this, objectHolder.AnchoredPosition);

    protected override void OnFrame()
    {
        if (IsHeldUp() || currentDrawing is null)
            return;

        // While the screen comes or goes it is as deaf as its buttons.
        if (Owner.Get<WidgetGroup>().Interactable)
        {
            if (Keyboard.WasPressed(Key.Back))
                BtnBack();
            else
                FollowPointer();
        }

        if (!finished)
            currentDrawing.AnimateLines();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndAttempt();
        RemoveShape();
    }

    /// <summary>Whether a popup or an advertisement has the pointer and the back key.</summary>
    private bool IsHeldUp()
    {
        var popups = Panels.popupController;
        var wasHeldUp = isHeldUp;
        isHeldUp = popups.IsShowing() || AdManager.IsBusy;
        if (isHeldUp && !wasHeldUp && popups.popups.FirstOrDefault(static popup => popup.Owner.IsActive) is { } window)
            Log.Info($"Returning because panel: {window.Name} is enabled!");
        return isHeldUp;
    }

    /// <summary>Stops whatever is under way, be it the line, the wrap, the result or a restart, and lets the counter catch up.</summary>
    private void EndAttempt()
    {
        StopAllRoutines();
        coinFlight.Settle();
        if (drawing)
            Sound.Stop(DrawingLoop);
        (drawing, finished) = (false, true);
    }

    private void RemoveShape()
    {
        if (currentDrawing is null)
            return;

        currentDrawing.Owner.Destroy();
        currentDrawing = null;
        Resources.ReleaseTemplates();
    }
}
