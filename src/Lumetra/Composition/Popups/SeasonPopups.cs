/*
 * Builds the windows for locked sketchbooks and seasons, and the invitations to play a season. The
 * three invitations share one layout, Invitation, and differ in ID, texts, place and the action of
 * the play button. SketchbookLocked also stores its star label in the PNL_Popups passed in.
 */
using static Lumetra.Composition.Kit;
using static Lumetra.PopupWindowContainer;

namespace Lumetra.Composition;

/// <summary>The windows about seasons and sketchbooks: what is locked, what has opened, and what is here for a limited time.</summary>
public static class SeasonPopups
{
    /// <summary>
    /// The number starts empty, and its Label is kept in handlers.starsNeededText to be filled in
    /// later.
    /// </summary>
    public static SceneObject SketchbookLocked(PNL_Popups handlers) => Popup(PopupIDs.SketchbookLocked, LocIDs.Locked, Palette.Plum,
        Row(12, Icon(Icons.Star, 110), Text("", 84, 200).Keep<Label>(out handlers.starsNeededText!)),
        Message(LocIDs.Sketchbook_StarsNeeded),
        Row(24,
            CancelButton("Later", LocIDs.RateUs_Later),
            TextButton("Watch", LocIDs.Sketchbook_OpenNow, () => PNL_SketchbookSelect.Inst.BtnManuallyUnlock(), Palette.Sun, Icons.Clip)));

    public static SceneObject SeasonLocked() => Popup(PopupIDs.SeasonUnlock, LocIDs.Locked, Palette.Plum,
        Row(12, Icon(Icons.Lock, 110), Icon(Icons.Flag, 90),
            Text("", 84, 200).BoundBy(new TextFieldNoLoc { type = TextField.DataField.LevelsToOpenSeason })),
        Message(LocIDs.UnlockSeason3),
        ConfirmButton("OK", LocIDs.Confirm_Ok));

    public static SceneObject SeasonOpened(PNL_Popups handlers) =>
        Invitation(PopupIDs.SeasonUpdate, LocIDs.New, Environment.LNY2021, LocIDs.LimitedLNYMessage, handlers.OpenCurrentSeason);

    /// <summary>
    /// The season number is captured when the window is built, so a different season needs a new
    /// window.
    /// </summary>
    public static SceneObject WhatsNew(PNL_Popups handlers, int season) =>
        Invitation(PopupIDs.WhatsNew, LocIDs.LimitedTimeOnly, Environment.Winter, LocIDs.LimitedChristmasMessage, () =>
            handlers.OpenSeason(season));

    public static SceneObject LimitedSeason(PNL_Popups handlers, int season) =>
        Invitation(PopupIDs.LimitedSeason, LocIDs.Place_Winter, Environment.Winter, LocIDs.LimitedChristmasMessage, () =>
            handlers.OpenSeason(season),
            Countdown(TimeField.DataField.LimitedSeason));

    /// <summary>
    /// An aside takes the place of the Later button. LimitedSeason passes a countdown, for example,
    /// and so has only the play button in its row.
    /// </summary>
    private static SceneObject Invitation(PopupIDs id, LocIDs title, Environment place, LocIDs message, Action play,
        SceneObject? aside = null) =>
        Popup(id, title, Palette.Blue,
            Photo(Theme.Of(place).Cover, 320, 220).Tilted(-2),
            Message(message, 100),
            Row(24, aside ?? CancelButton("Later", LocIDs.RateUs_Later), ConfirmButton("Play now", LocIDs.PlayNow, play)));
}
