/*
 * Builds three message windows with an image slot and starting texts. Default and Okay differ only
 * in ID, title and colour, while YesNo offers two answers. The buttons get no action here, so code
 * that needs the answer must tell them apart by other means, such as their names.
 */
using static Lumetra.Composition.Kit;
using static Lumetra.PopupWindowContainer;

namespace Lumetra.Composition;

/// <summary>The windows whose words come from the request that opens them.</summary>
public static class MessagePopups
{
    public static SceneObject Default() =>
        Popup(PopupIDs.Default, LocIDs.Failed, Palette.Blue,
            ImageSlot(),
            Message(LocIDs.GenericError),
            ConfirmButton("OK", LocIDs.Confirm_Ok));

    public static SceneObject Okay() =>
        Popup(PopupIDs.Okay, LocIDs.Unavailable, Palette.Plum,
            ImageSlot(),
            Message(LocIDs.GenericError),
            ConfirmButton("OK", LocIDs.Confirm_Ok));

    public static SceneObject YesNo() =>
        Popup(PopupIDs.YesNo, LocIDs.Failed, Palette.Coral,
            ImageSlot(),
            Message(LocIDs.SaveDataLoadFail),
            Row(24, CancelButton("No", LocIDs.Confirm_No), ConfirmButton("Yes", LocIDs.Confirm_Yes)));
}
