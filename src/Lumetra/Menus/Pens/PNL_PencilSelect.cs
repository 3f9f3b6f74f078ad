/*
 * Keeps the strip of pens and the selection in step. Once Game exists, OnEnable leads to
 * UpdatePencils, which fills the cells and gives the scroll a starting place and SetActivePencil
 * as its callback. That method records the selection, then refreshes the buttons and the preview.
 * A pen has two numbers here: displayIndex is its place in the strip, currentIndex its place in
 * Game.Inst.Pencils.
 */
namespace Lumetra;

/// <summary>The pen gallery: a strip of pens, of which the one in the middle shows off its line and can be had or equipped.</summary>
public sealed partial class PNL_PencilSelect : BasicPanel
{
    public required ScrollSnap scroll;
    public required UI_PencilButton pencilButtonPrefab;

    /// <summary>The cells' parent, which its layout sizes to fit them.</summary>
    public required SceneObject buttonHolder;

    private readonly List<UI_PencilButton> currentButtons = [];
    /// <summary>
    /// Hidden pens make the two numberings drift apart: if listed pen 1 is left out, place 0 maps
    /// to 0 and place 1 to 2.
    /// </summary>
    private readonly Dictionary<int, int> displayToListedIndex = [];
    private int displayIndex = -1;
    private int currentIndex = -1;

    public static PNL_PencilSelect Inst { get; private set; } = null!;

    /// <summary>
    /// Throws while nothing is selected, whereas SelectedPencilLine falls back to the default line.
    /// </summary>
    public Pencil SelectedPencil => currentButtons[displayIndex].pencil;

    public DrawnLine SelectedPencilLine => SelectedCell?.pencil.linePrefab ?? DrawingManager.Inst.defaultLinePrefab;

    private UI_PencilButton? SelectedCell => currentButtons.ElementAtOrDefault(displayIndex);

    public void BtnNext() => scroll.SnapToIndex(Math.Min(displayIndex + 1, currentButtons.Count - 1));

    public void BtnPrev() => scroll.SnapToIndex(Math.Max(displayIndex - 1, 0));

    public void UpdatePencils()
    {
        RefreshPencils();
        var start = currentButtons.FindIndex(cell => cell.pencil == Game.Inst.CurrentPencilPrefab);
        // Until a first pen has been bought, the strip opens on the first free pen, if it has one,
        // instead of the equipped pen.
        if (!Pencil.AtLeastOneBought && currentButtons.FindIndex(cell => cell.pencil.free) is >= 0 and var free)
            start = free;

        displayIndex = -1;
        scroll.Refresh(start, SetActivePencil);
    }

    public void RefreshPencils()
    {
        displayToListedIndex.Clear();
        foreach (var (listed, pen) in Game.Inst.Pencils.Index())
        {
            // Only a pen that fails all three tests is hidden, so one already unlocked or owned
            // stays listed even when it is not for purchase.
            if (pen is { isAvailableForPurchase: false, Unlocked: false, Purchased: false })
                continue;

            var place = displayToListedIndex.Count;
            // Places rise one at a time, so a cell is copied only when the existing ones run out;
            // the rest are refilled.
            if (place == currentButtons.Count)
                currentButtons.Add(Template.Copy(pencilButtonPrefab, buttonHolder));
            displayToListedIndex[place] = listed;
            currentButtons[place].Init(listed, place);
        }
    }

    public void SetActivePencil(int index)
    {
        if (scroll.Moving)
            return;

        // SelectedCell follows displayIndex, so the old highlight must go out before the index
        // changes.
        SelectedCell?.highlighedObject.SetActive(false);
        displayIndex = index;
        // The fallback is -1 because 0 is a real pen.
        currentIndex = displayToListedIndex.GetValueOrDefault(index, -1);
        if (currentIndex < 0)
        {
            Log.Error($"There is no registered display pencil under the display index {index}");
            return;
        }

        SelectedCell!.highlighedObject.SetActive(true);
        UpdateButtons();
        SpawnPencil(SelectedPencil);
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Hidden until UpdateButtons knows which of them suit the selected pen.
        foreach (var control in new[] { lockedButton, equippedButton, equipButton, buyCoinsButton, watchAdsButton, adCostObject })
            control.SetActive(false);
        Start(QuessaUtils.WaitForCondition(() => Game.Inst is not null, UpdatePencils));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SelectedCell?.highlighedObject.SetActive(false);
        StopPreview();
    }
}
