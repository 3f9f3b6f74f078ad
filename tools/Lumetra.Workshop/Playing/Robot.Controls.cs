namespace Lumetra.Workshop;

// A control is known by its object's name. "Popups/Close" means a "Close" anywhere below a "Popups".
public sealed partial class Robot
{
    private const float SecondsBetweenPresses = 0.35f;

    private float lastPress = float.NegativeInfinity;

    /// <summary>How many times a control has been pressed, or the back key, over all launches.</summary>
    public int Presses { get; private set; }

    /// <summary>The names of the controls that a click would work now.</summary>
    public IEnumerable<string> Pressable =>
        Sight.Controls.Where(control => Sight.PlaceToPress(control) is not null).Select(control => control.Name);

    /// <summary>The texts on screen now.</summary>
    public IEnumerable<string> Texts => Sight.Labels.Select(label => label.Text.Replace("\u200B", ""));

    // The game's clock starts again at a relaunch.
    private bool IsReadyToPress => Math.Abs(Time.RealNow - lastPress) >= SecondsBetweenPresses;

    public bool CanPress(string name) => PlaceOf(name) is not null;

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Where in the world a click would work the control now, if anywhere.</summary>
    public Vector2? PlaceOf(string name) => Named<Control>(name).Select(Sight.PlaceToPress).FirstOrDefault(place => place is not null);

    /// <summary>Waits until a click would reach the control, clicks it at a person's pace, and lets it answer.</summary>
    public void Press(string name, float patience = 10)
    {
        if (!TryWaitUntil(() => IsReadyToPress && CanPress(name), patience))
            throw new InvalidOperationException($"'{name}' cannot be pressed. These can: {string.Join(", ", Pressable)}");

        var control = Named<Control>(name).First(each => Sight.PlaceToPress(each) is not null);
        Tap(Sight.PlaceToPress(control)!.Value);
        (lastPress, Presses) = (Time.RealNow, Presses + 1);
        if (control is SuperButton bouncing)
            Wait(bouncing.animDuration + 2 * FrameTime);
    }

    /// <summary>Drags a list from its middle by so many canvas units and lets go while moving, so a fast drag is a fling.</summary>
    public void DragList(string name, Vector2 by, float speed = 6)
    {
        var middle = MiddleOfList(name);
        Drag([middle, middle + by / Sprite.PixelsPerUnit], speed);
    }

    /// <summary>Turns the wheel over a list, one notch at a time; positive is towards later items.</summary>
    public void WheelList(string name, int notches)
    {
        MoveTo(MiddleOfList(name));
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            TurnWheel(-Math.Sign(notches));
            Wait(0.1f);
        }
    }

    private static IEnumerable<T> Named<T>(string name)
        where T : Component
    {
        var path = name.Split('/');
        return Scene.Root.AllBelow<T>().Where(each => each.Name == path[^1] && IsBelow(each.Owner.Parent, path.AsSpan(..^1)));
    }

    private static bool IsBelow(SceneObject? each, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty || (each is not null && IsBelow(each.Parent, each.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    private Vector2 MiddleOfList(string name)
    {
        WaitUntil(() => Usable() is not null, what: $"the list '{name}'");
        return Usable()!.Owner.Position;

        ScrollView? Usable() => Named<ScrollView>(name).FirstOrDefault(list => list.IsLive && WidgetGroup.Allows(list.Owner));
    }
}
