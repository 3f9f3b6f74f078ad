/*
 * Runs the colour-in screen from opening a picture to undoing a fill. SpawnDrawing replaces the
 * old copy and starts a routine that later traces the drawing into a ColouringSheet. Until that is
 * done Sheet is null, so taps and undo have no effect. Each frame then advances the spreading
 * paint, lets an open popup switch the lens off, and only after that handles taps and the back
 * key.
 */
namespace Lumetra;

/// <summary>The colour-in screen: one picture, whose regions the player fills by tapping them.</summary>
public partial class PNL_ColourIt : BasicPanel
{
    private const string TutorialKey = "ColourItTutorialShown";

    public required SceneObject colouringInHolder;
    public required PictureLens lens;
    public Button? undoButton;
    public float blackOutlineThreshold = 0.2f;

    /// <summary>Stamped into shared pictures.</summary>
    public required Lazy<Texture> logo;

    private Routine? preparation;
    private bool heldByPopup;

    public static PNL_ColourIt Inst { get; private set; } = null!;

    public static ColouringInDefinition? CurrentDrawing { get; private set; }

    public static bool ColourItTutorialShown
    {
        get => Game.Data.ReadKeyedBool(TutorialKey);
        set => Game.Data.WriteKeyedBool(TutorialKey, value);
    }

    private static ColouringSheet? Sheet => CurrentDrawing?.Sheet;

    /// <summary>Opens a blank copy of the current picture.</summary>
    public void SpawnDrawing()
    {
        CurrentDrawing?.Owner.Destroy();
        Resources.ReleaseTemplates();
        CurrentDrawing = Template.Copy(ColourIt.Inst.LoadTemplate(ColourIt.CurrentLevelIndex), colouringInHolder);
        lens.ShowAll();
        if (!ColourItTutorialShown)
        {
            PanelManager.Instance.popupController.PopupOrQueue(PopupWindowContainer.PopupIDs.FTUEColourIt);
            ColourItTutorialShown = true;
        }

        PrepareForDraw();
    }

    public void PrepareForDraw()
    {
        // Stopping the earlier routine keeps two preparations from running for the same picture.
        preparation?.Stop();
        preparation = Start(Prepare());
    }

    public void Undo() => Sheet?.Undo();

    public void BtnBack() => PNL_Nav.Inst.BtnBack();

    public virtual void PrepareTextures()
    {
        if (CurrentDrawing is not { } drawing)
            return;

        // The traced art can be disposed of on return, because the sheet's constructor copies what
        // it needs into its own textures and wall array.
        using var art = LineArt.Trace(drawing.drawingSprite);
        drawing.Show(new ColouringSheet(art, drawing.regionGroups, blackOutlineThreshold));
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnFrame()
    {
        // Before the taps, so that a large fill is not put in order and painted in the same frame.
        Sheet?.Spread();

        var popup = OpenPopup();
        // Compared with the last frame's state, so the message is logged once when a popup opens
        // and not on every frame it stays.
        if (popup is not null && !heldByPopup)
            Log.Info($"Returning because panel: {popup.Owner.Name} is enabled!");
        heldByPopup = popup is not null;

        // Disabling the lens also drops its pending tap and drag, so a press begun before a popup
        // does not become a fill after it.
        lens.Enabled = !heldByPopup && PanelManager.Instance.IsScreenShown(PanelID.ColourIt);
        if (lens.Enabled)
        {
            UpdateColouring();
            if (Keyboard.WasPressed(Key.Back))
                BtnBack();
        }

        undoButton?.Interactable = Sheet is { CanUndo: true };
    }

    private static PopupWindowContainer? OpenPopup() =>
        PanelManager.Instance.popupController is { Owner.IsActive: true } controller
            ? controller.popups.FirstOrDefault(window => window.Owner.ActiveSelf)
            : null;

    private IEnumerable<Wait> Prepare()
    {
        // Tracing visits every pixel, so it is held back until the end of a later frame than the
        // one that opens the picture.
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        PrepareTextures();
    }
}
