using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>Collects what a tree of objects shows, sorts it, and paints it back to front.</summary>
[SharedBetweenLaunches]
internal sealed class SceneRenderer
{
    private static readonly SceneRenderer window = new();
    private static readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.SrcIn };
    private static Painter? windowPainter;

    private readonly List<Item> items = [];
    private Painter painter = null!;
    private Matrix3x2 view;

    /// <summary>Draws the scene as the main camera sees it.</summary>
    public static void Draw(SKCanvas canvas, bool still = false)
    {
        canvas.Clear((Camera.Main?.Background ?? Color.Black).ToSkia().WithAlpha(255));
        if (Camera.Main is not { } camera)
            return;

        var toPixels = Matrix3x2.CreateTranslation(-camera.View.Left, -camera.View.Top) * Matrix3x2.CreateScale(camera.Zoom, -camera.Zoom);
        windowPainter ??= new Painter(canvas, toPixels);
        windowPainter.Aim(canvas, toPixels);
        windowPainter.WantsExactRasters = still;
        window.Draw(Scene.Root, windowPainter);
        canvas.ResetMatrix();
        RasterCache.EndFrame();
        TurnedImages.EndFrame();
    }

    public void Draw(SceneObject top, Painter target)
    {
        (painter, view) = (target, target.Matrix);
        Collect(top, opacity: 1, inGroup: false);
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var item in items)
        {
            if (item.Source is Renderer renderer)
                Paint(renderer, item.Opacity);
            else
                PaintBranch(item.Source.Owner, item.Opacity);
        }

        items.Clear();
        (painter.Matrix, painter.Opacity) = (view, 1);
    }

    private static bool Shows(SceneObject each) => each is { ActiveSelf: true, Opacity: > 0 };

    private void Collect(SceneObject each, float opacity, bool inGroup)
    {
        if (!Shows(each))
            return;

        opacity *= each.Opacity;
        if (each.Find<DrawGroup>() is { } group && (!inGroup || group.StandsApart))
        {
            Add(group, opacity);
            inGroup = true;
        }

        for (var i = 0; i < each.Components.Count && !inGroup; i++)
        {
            if (each.Components[i] is Renderer { Enabled: true } renderer)
                Add(renderer, opacity);
        }

        for (var i = 0; i < each.Children.Count; i++)
            Collect(each.Children[i], opacity, inGroup);
    }

    private void Add(Sorted source, float opacity) => items.Add(new Item(source, opacity, (source.SortingLayer, source.SortingOrder, items.Count)));

    private void PaintBranch(SceneObject each, float opacity)
    {
        for (var i = 0; i < each.Components.Count; i++)
        {
            if (each.Components[i] is Renderer { Enabled: true } renderer)
                Paint(renderer, opacity);
        }

        if (each.Find<IClipArea>() is { } clip)
        {
            painter.Matrix = each.WorldMatrix * view;
            using (painter.ClippedTo(clip.ClipArea))
                PaintChildren(each, opacity);
        }
        else
        {
            PaintChildren(each, opacity);
        }
    }

    private void PaintChildren(SceneObject parent, float opacity)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (Shows(child) && child.Find<DrawGroup>() is not { StandsApart: true })
                PaintBranch(child, opacity * child.Opacity);
        }
    }

    private void Paint(Renderer renderer, float opacity)
    {
        var depth = painter.Canvas.SaveCount;
        try
        {
            painter.Matrix = renderer.Owner.WorldMatrix * view;
            var bounds = renderer.LocalBounds.ToSkia();
            if (painter.Canvas.QuickReject(bounds))
                return;
            if (renderer.Mask is { } mask)
                BeginMask(mask, bounds);
            painter.Opacity = opacity;
            renderer.Draw(painter);
        }
        catch (Exception fault)
        {
            // Left on, it would fail again sixty times a second.
            renderer.Enabled = false;
            Log.Exception(fault, renderer);
        }
        finally
        {
            painter.Canvas.RestoreToCount(depth);
            painter.IsInLayer = false;
        }
    }

    private void BeginMask(Renderer mask, SKRect bounds)
    {
        var masked = painter.Matrix;
        painter.Canvas.Save();
        painter.Canvas.ClipRect(bounds);
        painter.Canvas.SaveLayer();
        painter.IsInLayer = true;
        (painter.Matrix, painter.Opacity) = (mask.Owner.WorldMatrix * view, 1);
        mask.Draw(painter);
        painter.Canvas.SaveLayer(keepInside);
        painter.Matrix = masked;
    }

    private readonly record struct Item(Sorted Source, float Opacity, (SortingLayer, int, int) Rank);
}
