namespace Lumetra.Workshop;

/// <summary>Looks over the screen as it stands for what a player would call broken.</summary>
public static class Inspection
{
    /// <summary>In world units: less than a pixel.</summary>
    private const float Slack = 0.005f;

    public static List<string> Faults() =>
        [.. Scene.Root.AllBelow<Label>().SelectMany(FaultsOf), .. Scene.Root.AllBelow<Control>().SelectMany(FaultsOf)];

    private static IEnumerable<string> FaultsOf(Label label)
    {
        if (!label.IsLive || label.Text.Length == 0 || !Sight.CanSee(label.Widget))
            yield break;
        if (label.Overflows || IsCutOff(label.Widget))
            yield return $"the text \"{label.Text.ReplaceLineEndings(" ")}\" is clipped";
        if (label.MissingGlyphs.Length > 0)
            yield return $"no font has \"{label.MissingGlyphs}\"";
    }

    private static IEnumerable<string> FaultsOf(Control control)
    {
        if (control.IsLive && Sight.CanSee(control.Widget) && IsCutOff(control.Widget))
            yield return $"the control '{control.Name}' is off screen";
    }

    /// <summary>Whether a widget that shows is partly hidden, by the camera's edge or by a clip area, such as a list's window.</summary>
    private static bool IsCutOff(Widget widget)
    {
        var area = widget.WorldRect;

        // Along its own axis, a long list is meant to run out of sight.
        if (widget.Owner.FindAbove<ScrollView>() is { } list)
        {
            var (window, length) = (list.Viewport.WorldRect, list.content.Size - list.Viewport.Size);
            if (list.horizontal && (list.centresEnds || length.X > 0))
                area = area with { X = window.X, Width = window.Width };
            else if (!list.horizontal && (list.centresEnds || length.Y > 0))
                area = area with { Y = window.Y, Height = window.Height };
        }

        return Sight.ClipAreasAbove(widget).Prepend(Camera.Main!.View).Select(room => room.Grown(Slack))
            .Any(room => !room.Contains(area.Min) || !room.Contains(area.Max));
    }
}
