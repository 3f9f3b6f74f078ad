/*
 * Shows one sketchbook of the current season as a card that shrinks with its distance from the
 * middle. SetFields binds the card to an index and must run before a press means anything, since
 * BtnSelect compares that index with the game's current one. A press then scrolls towards the
 * card, opens its levels or tells how many stars are missing.
 */
namespace Lumetra;

/// <summary>A sketchbook's card: its cover, its levels, its stars and its padlock.</summary>
public sealed class UI_SketchbookButton : Component
{
    /// <summary>Has the states "Locked", "Unlocked" and "Unlock".</summary>
    public required Animator anim;

    public required SceneObject scaleTransform;
    public required Image chapterImage;
    public required Graphic bgImage;
    public required Graphic shadowImage;
    public required Graphic frameImage;
    public required Label[] levelTexts;
    public required Label starsEarnedText;
    public required Label starsRequredText;
    public required SceneObject comingSoonState;
    public float minScale = 0.75f;

    /// <summary>How far from the middle, in canvas units, the card is at its smallest.</summary>
    public float minScaleDistance = 400;

    public Action<SketchbookDefinition>? onShown;

    private int sketchbookIndex;

    private static PanelManager Panels => PanelManager.Instance;

    public void SetFields(int index)
    {
        var book = Game.Inst.CurrentSketchbookDefinitions[index];
        // The number of the season's levels that come before this sketchbook. With 10 before it
        // and 5 of its own, the labels read "11-15".
        var before = Game.Inst.GetSketchbookStartIndex(Game.CurrentSeasonIndex, index);
        sketchbookIndex = index;
        Owner.Name = $"Sketchbook {index + 1}";
        chapterImage.Sprite = book.sprite;
        foreach (var text in levelTexts)
            text.Text = $"{before + 1}-{before + book.levelPaths.Count}";
        starsEarnedText.Text = $"{book.StarsEarned}/{Game.MaxStars * book.levelPaths.Count}";
        starsRequredText.Text = $"{book.starsRequired}";
        (bgImage.Color, shadowImage.Color, frameImage.Color) = (book.bgColor, book.shadowColor, book.frameColor);
        // The padlock follows whether the unlocking has been shown, not whether the book is
        // unlocked. A newly opened book therefore still appears locked here, which leaves
        // PlayUnlock something to remove.
        anim.Play(Game.Inst.GetSketchbookUnlockShown(Game.CurrentSeasonIndex, index) ? "Unlocked" : "Locked");
        comingSoonState.SetActive(false);
        onShown?.Invoke(book);
    }

    /// <summary>Takes the padlock off, and answers how long that takes.</summary>
    public float PlayUnlock()
    {
        anim.Play("Unlock");
        return anim.StateLength;
    }

    public void BtnSelect()
    {
        var screen = PNL_SketchbookSelect.Inst;
        // Presses are dropped while the screen cannot scroll, even those on the middle card.
        if (!screen.CanScroll || comingSoonState.ActiveSelf)
            return;

        if (sketchbookIndex < Game.Inst.CurrentSketchbookIndex)
            screen.BtnPrev();
        else if (sketchbookIndex > Game.Inst.CurrentSketchbookIndex)
            screen.BtnNext();
        else if (Game.Inst.CurrentSketchbook.Unlocked)
            Open();
        else
            ExplainLock();
    }

    protected override void OnFrame()
    {
        // The distance counts the same to the left and the right. With the default fields, a card
        // 200 units out is halfway between 1 and 0.75, so its scale is 0.875.
        var distance = Math.Abs(Owner.Position.X) * Sprite.PixelsPerUnit;
        scaleTransform.LocalScale = new Vector2(Maths.Lerp(1, minScale, distance / minScaleDistance));
    }

    private static void Open()
    {
        Panels.SwitchToScreen(PanelID.SketchbookSelect, PanelID.LevelSelect);
        PNL_LevelSelect.Inst.GoToNextIncomplete();
    }

    /// <summary>
    /// Reached only when this card is the current one, so its index and CurrentSketchbook mean the
    /// same book. If 30 stars are required and the earlier books earned 12 and 10, the popup is
    /// given 8.
    /// </summary>
    private void ExplainLock()
    {
        // Only the stars of the sketchbooks before it count towards opening this one.
        var counting = Game.Inst.CurrentSketchbookDefinitions.Take(sketchbookIndex).Sum(book => book.StarsEarned);
        Panels.popupController.PopupOrQueue(PopupWindowContainer.PopupIDs.SketchbookLocked);
        Panels.popupController.popupPanel.SetStarsNeeded(Game.Inst.CurrentSketchbook.starsRequired - counting);
    }
}
