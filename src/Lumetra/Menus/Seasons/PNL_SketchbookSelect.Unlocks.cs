namespace Lumetra;

// A sketchbook's padlock comes off once: in a sequence when the screen opens, or when the player lands on it.
public sealed partial class PNL_SketchbookSelect
{
    private const float TimeToAdmire = 2;

    public static bool lockedPopupShown;

    public float unlockDelay = 0.5f;

    private Routine? showUnlocksOp;
    private bool autoScrollControl;

    private static IEnumerable<int> NewlyUnlocked => Enumerable.Range(0, BookCount).Where(IsNewlyUnlocked);

    public static bool HasUnlockAnimationsToShowForCurrentSeason() => NewlyUnlocked.Any();

    /// <summary>Starts the sequence unless it is running, and answers it to be waited for.</summary>
    public Routine ShowSeasonSketchbookUnlocks() => showUnlocksOp ??= Start(ShowUnlocks());

    public void SetActiveBook(int index)
    {
        if (autoScrollControl || index >= BookCount)
            return;

        Game.Inst.CurrentSketchbookIndex = index;
        var opens = IsNewlyUnlocked(index);
        if (!opens && (Game.Inst.CurrentSketchbook.Unlocked || lockedPopupShown))
        {
            CanScroll = true;
        }
        else if (CanScroll)
        {
            // The snap selects the card again when it lands.
            CanScroll = false;
            scroll.SnapToIndex(index);
        }
        else
        {
            Start(UnlockBookCr(opens));
        }
    }

    private static bool IsNewlyUnlocked(int index) =>
        Game.Inst.CurrentSketchbookDefinitions[index].Unlocked && !Game.Inst.GetSketchbookUnlockShown(Game.CurrentSeasonIndex, index);

    private IEnumerable<Wait> UnlockBookCr(bool opens)
    {
        var index = Game.Inst.CurrentSketchbookIndex;
        if (autoScrollControl)
            yield break;

        autoScrollControl = true;
        yield return Wait.Seconds(unlockDelay);
        if (opens)
        {
            yield return Wait.Seconds(currentButtons[index].PlayUnlock());
            Game.Inst.SetSketchbookUnlockShown(Game.CurrentSeasonIndex, index);
        }

        lockedPopupShown |= !opens;
        (autoScrollControl, CanScroll) = (false, true);
    }

    private IEnumerable<Wait> ShowUnlocks()
    {
        (autoScrollControl, CanScroll) = (true, false);

        // A carousel that has just been switched on needs this long to lay its cards out.
        yield return Wait.Frame;
        var books = NewlyUnlocked.ToList();
        foreach (var index in books)
        {
            yield return scroll.SnapToIndex(index) ?? Wait.Frame;
            yield return Wait.Seconds(unlockDelay);
            yield return Wait.Seconds(currentButtons[index].PlayUnlock() + TimeToAdmire);
            Game.Data.GetSketchbookData(Game.Inst.CurrentSeason.seasonID, index).unlockShown = true;
        }

        if (books.Count > 0)
            Game.Data.SaveProfile();

        // Back to the sketchbook that the driver is in, since that is the one a click would open.
        yield return scroll.SnapToIndex(Game.Inst.CurrentSketchbookIndex) ?? Wait.Frame;
        (showUnlocksOp, autoScrollControl, CanScroll) = (null, false, true);
    }
}
