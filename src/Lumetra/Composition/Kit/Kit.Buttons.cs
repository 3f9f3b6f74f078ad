namespace Lumetra.Composition;

// A button's name is what the robot presses it by. Buttons share a short cooldown, so that a double click acts once.
public static partial class Kit
{
    public const float IconButtonSize = 70;

    /// <summary>A square button with a picture.</summary>
    public static SceneObject IconButton(string name, Sprite? icon, Action press, Color? color = null, float size = IconButtonSize) =>
        Pressable(name, IconFace(icon, color ?? Palette.White, size), press);

    /// <summary>A square button that answers every click however quick, for arrows, tools and switches.</summary>
    public static SceneObject QuickButton(string name, Sprite? icon, Action press, Color? color = null, float size = IconButtonSize) =>
        Pressable(name, IconFace(icon, color ?? Palette.Sun, size), press, new Button()).Sounding(UIAudioTriggerTypes.Tick);

    /// <summary>A button with a caption, and perhaps a picture before it.</summary>
    public static SceneObject TextButton(
        string name, LocIDs caption, Action press, Color? color = null, Sprite? icon = null, float width = 280, float height = 84) =>
        Pressable(name, CaptionFace(caption, color ?? Palette.Sun, icon, width, height), press);

    /// <summary>A button with a picture above its caption.</summary>
    public static SceneObject TileButton(
        string name, LocIDs caption, Sprite icon, Action press, Color color, float width = 204, float height = 112) =>
        Pressable(name,
            Card(width, height, color, Column(0, Icon(icon, height * 0.48f), Text(caption, height * 0.24f, width - 28))), press);

    /// <summary>The one button that a screen is about. It bounces before it acts.</summary>
    public static SceneObject MainButton(string name, SceneObject face, Action press)
    {
        var button = new SuperButton { transformToAnimate = face.Get<Widget>(), animDuration = 0.14f, lockCooldownAfterAnim = 0.1f };
        var made = Assemble(name, face, button, out var sound);
        button.onAnimStart += sound.PlayAudio;
        button.onAnimFinish += () =>
        {
            // The screen may have begun to close during the bounce, or a popup have come over it.
            if (button is { IsLive: true, Interactable: true } && button.Owner.FindAbove<Panel>() is { IsTurningOff: false }
                && !PanelManager.Instance.IsScreenShown(PanelID.Popups))
                press();
        };
        return made;
    }

    /// <summary>Makes a button of any face, usually a <see cref="Card"/>. The button takes the face's size.</summary>
    public static SceneObject Pressable(string name, SceneObject face, Action press, Button? button = null)
    {
        button ??= new ButtonWithCooldown();
        var made = Assemble(name, face, button, out var sound);
        button.Clicked += sound.PlayAudio;
        button.Clicked += press;
        return made;
    }

    /// <summary>An unseen, silent button as large as its parent, for "click anywhere".</summary>
    public static SceneObject TapArea(string name, Action press) => Sheet(name, new ButtonWithCooldown { Clicked = press });

    /// <summary>A square button whose picture follows a published switch.</summary>
    public static SceneObject SwitchButton(
        string name, EnableSwitch.DataField field, Sprite whenOn, Sprite whenOff, Action press, float size = IconButtonSize)
    {
        var face = IconFace(whenOff, Palette.White, size).Keep(out Image off).With(Icon(whenOn, size * 0.7f).Keep(out SceneObject on));
        face.Add(new EnableSwitch { type = field, enabledStateObjects = [on], disabledStateObjects = [off.Owner] });
        return Pressable(name, face, press, new Button());
    }

    /// <summary>The face of a <see cref="TextButton"/>.</summary>
    public static SceneObject CaptionFace(LocIDs caption, Color color, Sprite? icon = null, float width = 280, float height = 84)
    {
        var iconSize = icon is null ? 0 : height * 0.62f;
        var text = Paragraph(caption, width - 44 - iconSize, height - 18, height * 0.47f);
        return Card(width, height, color, Row(10, icon is null ? null : Icon(icon, iconSize), text));
    }

    /// <summary>Changes the sound of the first button on or below the object.</summary>
    public static SceneObject Sounding(this SceneObject button, UIAudioTriggerTypes sound)
    {
        button.Part<CorvaneAudioUITrigger>().type = sound;
        return button;
    }

    private static SceneObject IconFace(Sprite? icon, Color color, float size) =>
        Box(size, size, Outlined(color, size * 0.31f), Icon(icon, size * 0.7f));

    // Only the face moves, so the button does not slip from under a pointer that rests on its edge.
    private static SceneObject Assemble(string name, SceneObject face, Button button, out CorvaneAudioUITrigger sound)
    {
        var size = face.Get<Widget>().SizeDelta;
        var plate = face.Find<Plate>() is { ShadowDepth: > 0 } raised ? raised : null;
        plate?.CatchesPointer = false;
        sound = new CorvaneAudioUITrigger { type = UIAudioTriggerTypes.In };
        var look = new ButtonLook { button = button, sound = sound, face = face, plate = plate };
        return Box(size.X, size.Y, button, sound, look, face.Stretched().Named("Face")).Named(name);
    }
}
