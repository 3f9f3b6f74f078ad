using Corvane;

namespace Lumetra.Composition;

public static partial class Kit
{
    /// <summary>The room across a popup window.</summary>
    public const float PopupWidth = 620;

    private static PopupMessageBase Controller => PanelManager.Instance.popupController;

    /// <summary>A window with a title on a banner, a corner button named "Close" that cancels it, and its parts in a column.</summary>
    public static SceneObject Popup(PopupWindowContainer.PopupIDs id, LocIDs title, Color color, params IEnumerable<ScenePart?> parts) =>
        Popup(new PopupWindowContainer { popupId = id }, title, color, parts);

    /// <inheritdoc cref="Popup(PopupWindowContainer.PopupIDs, LocIDs, Color, IEnumerable{ScenePart})"/>
    public static SceneObject Popup(PopupWindowContainer window, LocIDs title, Color color, params IEnumerable<ScenePart?> parts)
    {
        var body = Box(0, 0,
            new Plate { Color = Palette.Paper, CornerRadius = 32, OutlineWidth = 6, OutlineColor = Palette.Ink, ShadowDepth = 10 },
            new StackLayout { vertical = true, hugsItems = true, padding = new Insets(40, 40, 72, 42) },
            Box(PopupWidth, 0),
            Column(24, parts),
            // Not being a widget, this takes no place in the column.
            new SceneObject("Trimmings")
            {
                Banner(title, color, 480, 86).Pin(Side.Top, 0, -40).Keep(out UILocLabelText titleText),
                IconButton("Close", Icons.Close, () => Controller.PopupCancelled(), size: 62)
                    .Sounding(UIAudioTriggerTypes.Out)
                    .Pin(Side.TopRight, -18, -18),
            });

        var roles = body.AllBelow<PopupRole>(includeInactive: true).ToLookup(part => part.role, part => part.Owner);
        window.sendAnalyticsOnVisit = true;
        window.titleText = titleText;
        window.messageText = roles[PopupRole.Kind.Message].FirstOrDefault()?.Part<UILocLabelText>();
        window.imageContainer = roles[PopupRole.Kind.Image].FirstOrDefault();
        window.confirmButtonText = [.. roles[PopupRole.Kind.Confirm].Select(button => button.Part<UILocLabelText>())];
        window.cancelButtonText = roles[PopupRole.Kind.Cancel].FirstOrDefault()?.Part<UILocLabelText>();
        return Sheet(window.popupId.ToString(), window, body.At(0, -16).Named("Window").PoppingIn()).Hidden();
    }

    /// <summary>A popup's text, which a request may replace.</summary>
    public static SceneObject Message(LocIDs text, float maxHeight = 200) =>
        Paragraph(text, PopupWidth, maxHeight, 34).With(new PopupRole { role = PopupRole.Kind.Message });

    /// <summary>Where a request's picture goes.</summary>
    public static SceneObject ImageSlot(float height = 180) =>
        Box(PopupWidth, height, new PopupRole { role = PopupRole.Kind.Image }).Hidden();

    /// <summary>A button that does its own work, if it has any, and confirms the popup. Several are numbered in order.</summary>
    public static SceneObject ConfirmButton(string name, LocIDs caption, Action? first = null, Sprite? icon = null, int index = 0) =>
        TextButton(name, caption, first + (() => Controller.PopupConfirmed(index)), Palette.Mint, icon)
            .With(new PopupRole { role = PopupRole.Kind.Confirm });

    /// <summary>A button that does something of its own, if it has anything, and cancels the popup.</summary>
    public static SceneObject CancelButton(string name, LocIDs caption, Action? first = null) =>
        TextButton(name, caption, first + (() => Controller.PopupCancelled()), Palette.White)
            .Sounding(UIAudioTriggerTypes.Out)
            .With(new PopupRole { role = PopupRole.Kind.Cancel });

    /// <summary>What a button does to bring up a popup.</summary>
    public static Action Opening(PopupWindowContainer.PopupIDs popup) => () => Controller.PopupOrQueue(popup);

    /// <summary>Marks a piece that the window hands to the popup controller.</summary>
    private sealed class PopupRole : Component
    {
        public Kind role;

        public enum Kind
        {
            Message,
            Image,
            Confirm,
            Cancel,
        }
    }
}
