using static Lumetra.PopupWindowContainer;

namespace Lumetra;

public abstract partial class PopupMessageBase
{
    /// <summary>A request for a popup. A text that is left at <see cref="LocIDs.None"/> stays the window's own.</summary>
    public sealed class PopupInfo()
    {
        public PopupIDs popupId;
        public LocIDs titleLabelsID;

        /// <summary>A template, of which a copy goes into the window's image slot.</summary>
        public SceneObject? imagePrefab;
        public LocIDs messageLabelsID;
        public string[]? messageSubstrings;

        /// <summary>One caption for each confirm button, in order.</summary>
        public LocIDs[] confirmLabelsID = [LocIDs.None];
        public string[]? confirmSubstrings;
        public LocIDs cancelLabelsID;
        public LocIDs messageOverrideAndroid;

        /// <summary>Raised after any of the confirm buttons.</summary>
        public Action? engineConfirm;
        public Action? engineCancel;

        /// <summary>One action for each confirm button, in order.</summary>
        public Action?[]? confirmCallback;
        public Action? cancelCallback;

        public PopupInfo(
            LocIDs title, SceneObject? image, LocIDs message, LocIDs[] confirmLabels, PopupIDs popupId = PopupIDs.Default,
            string[]? messageSubstrings = null, Action?[]? confirmCallback = null, string[]? confirmSubstrings = null,
            Action? cancelCallback = null)
            : this()
        {
            (titleLabelsID, imagePrefab, messageLabelsID, confirmLabelsID) = (title, image, message, confirmLabels);
            this.popupId = popupId;
            this.messageSubstrings = messageSubstrings;
            this.confirmCallback = confirmCallback;
            this.confirmSubstrings = confirmSubstrings;
            this.cancelCallback = cancelCallback;
        }
    }
}
