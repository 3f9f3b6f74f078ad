using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>Collects what a tree of objects shows, sorts it, and paints it back to front.</summary>
[SharedBetweenLaunches]
internal sealed class SceneRenderer
{
    private static readonly SceneRenderer window = new();
    private static readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.SrcIn };
    private static Painter? windowPainter;
    private static readonly SKRegion repaintClip = new();
    private static SKNoDrawCanvas? nothing;

    private static readonly List<Rect> repainted = [];

    private readonly List<Item> items = [];
    private readonly List<SKRect> parts = [], changed = [];
    private readonly List<SKRectI> clipAreas = [];
    private readonly FrameChanges changes = new();
    private (SKCanvas? Canvas, SKRectI Screen, SKColor Background) lastFrame;
    private Painter painter = null!;
    private Matrix3x2 view;
    private SKRectI screen;
    private bool tracksChanges;

    /// <summary>The first item that is not hidden under one that covers the whole screen.</summary>
    private int firstShown;

    /// <summary>The renderer that covers the screen, if it is part of a branch.</summary>
    private Renderer? coverInBranch;

    /// <summary>Whether anything covers the screen, so that the background never shows.</summary>
    private bool isCovered;

    /// <summary>The item whose branch is being followed.</summary>
    private int branch;

    /// <summary>While set, the branch that holds the cover is painted on nothing until it comes to the cover.</summary>
    private Renderer? hiddenUntil;

    private SKCanvas? shownOn;

    /// <summary>Draws the scene as the main camera sees it, and answers whether any pixel was painted.</summary>
    /// <param name="still">For a picture to keep, where sharpness counts for more than speed; it is always painted whole.</param>
    /// <param name="keepsPixels">
    /// Whether the canvas still holds the last frame painted on it, so that only what changed since then need be repainted.
    /// </param>
    public static bool Draw(SKCanvas canvas, bool still = false, bool keepsPixels = false)
    {
        repainted.Clear();
        var background = (Camera.Main?.Background ?? Color.Black).ToSkia().WithAlpha(255);
        if (Camera.Main is not { } camera)
        {
            canvas.Clear(background);
            window.changes.Forget();
            return true;
        }

        var toPixels = Matrix3x2.CreateTranslation(-camera.View.Left, -camera.View.Top) * Matrix3x2.CreateScale(camera.Zoom, -camera.Zoom);
        windowPainter ??= new Painter(canvas, toPixels);
        windowPainter.Aim(canvas, toPixels);
        windowPainter.WantsExactRasters = still;
        if (still)
        {
            canvas.Clear(background);
            window.Draw(Scene.Root, windowPainter);
        }
        else if (!window.DrawChanges(Scene.Root, windowPainter, background, keepsPixels))
        {
            return false;
        }

        canvas.ResetMatrix();
        RasterCache.EndFrame();
        TurnedImages.EndFrame();
        return true;
    }

    /// <summary>Where the last frame on the window repainted, in pixels from its top left; none when it painted all or nothing.</summary>
    public static IReadOnlyList<Rect> RepaintedAreas => repainted;

    /// <summary>Makes the next frame on the window paint everything, as after the window was covered.</summary>
    public static void RepaintAll()
    {
        window.changes.Forget();
        window.lastFrame = default;
    }

    public void Draw(SceneObject top, Painter target)
    {
        Prepare(top, target, tracksChanges: false);
        PaintFromCover();
        Finish();
    }

    /// <summary>Repaints only where this frame differs from the last on the same canvas, and answers whether it painted at all.</summary>
    private bool DrawChanges(SceneObject top, Painter target, SKColor background, bool keepsPixels)
    {
        var canvas = target.Canvas;
        var frame = (canvas, canvas.DeviceClipBounds, background);
        Prepare(top, target, tracksChanges: true);
        changes.Begin(everything: !keepsPixels || lastFrame != frame, frame.DeviceClipBounds);
        lastFrame = frame;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Source is Renderer renderer)
            {
                var matrix = renderer.Owner.WorldMatrix * view;
                changes.Add(renderer, item.Area, item.Look, PartsOf(renderer, matrix), ChangesOf(renderer, matrix));
                if (item.Covers)
                    (firstShown, coverInBranch, isCovered) = (i, null, true);
            }
            else
            {
                branch = i;
                AddBranch(item.Source.Owner, item.Opacity, clip: 0);
            }
        }

        changes.End();

        if (changes.Everything)
        {
            if (!isCovered)
                canvas.Clear(background);
            PaintFromCover();
        }
        else if (changes.Areas.Count > 0)
        {
            PaintAreas(canvas, background);
        }

        Finish();
        return changes.Everything || changes.Areas.Count > 0;
    }

    /// <summary>
    /// Paints within the changed areas at once, under one clip, so that each thing is painted once however many areas it spans.
    /// What lies wholly outside them still shows: its rasters are used, as if it had been painted, so that none is dropped as stale.
    /// </summary>
    private void PaintAreas(SKCanvas canvas, SKColor background)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRegion(Region());
        if (this == window)
        {
            foreach (var area in changes.Areas)
                repainted.Add(new Rect(area.Left, area.Top, area.Width, area.Height));
        }

        if (!isCovered)
            canvas.Clear(background);
        painter.RepaintAreas = clipAreas;
        for (var i = firstShown; i < items.Count; i++)
        {
            if (items[i].Source is not Renderer || changes.Touches(items[i].Area))
                PaintFirstShown(i);
        }

        painter.RepaintAreas = null;
        canvas.Restore();

        painter.Aim(Nothing(screen), view);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (i < firstShown || item.Source is not Renderer || (item.Look is not null && !changes.Touches(item.Area)))
                Paint(item);
        }

        painter.Aim(canvas, view);
    }

    /// <summary>
    /// Paints what shows above the topmost cover. What lies under it is painted on nothing, so that its rasters are kept for when
    /// the cover goes.
    /// </summary>
    private void PaintFromCover()
    {
        var canvas = painter.Canvas;
        if (firstShown > 0)
        {
            painter.Aim(Nothing(canvas.DeviceClipBounds), view);
            for (var i = 0; i < firstShown; i++)
                Paint(items[i]);
            painter.Aim(canvas, view);
        }

        for (var i = firstShown; i < items.Count; i++)
            PaintFirstShown(i);
    }

    /// <summary>Paints an item, and if it is the branch that holds the cover, what comes before the cover in it on nothing.</summary>
    private void PaintFirstShown(int index)
    {
        if (index != firstShown || coverInBranch is null)
        {
            Paint(items[index]);
            return;
        }

        (hiddenUntil, shownOn) = (coverInBranch, painter.Canvas);
        painter.Aim(Nothing(screen), view);
        Paint(items[index]);
        if (hiddenUntil is not null)
            painter.Aim(shownOn, view);
        hiddenUntil = null;
    }

    private static SKNoDrawCanvas Nothing(SKRectI screen)
    {
        if (nothing?.DeviceClipBounds.Size != screen.Size)
        {
            nothing?.Dispose();
            nothing = new SKNoDrawCanvas(screen.Width, screen.Height);
        }

        return nothing;
    }

    /// <summary>The changed areas as one clip, whose edges are those of the screen.</summary>
    /// <remarks>
    /// Skia cuts the outlines of shapes at the edges of a clip, which moves their antialiasing by a shade. A corner pixel at each
    /// end of the screen, painted like the rest, makes the edges of the clip those of the screen, as when everything is painted.
    /// Under a clip of many parts, a small shape may still come out a shade apart, which no eye can tell.
    /// </remarks>
    private SKRegion Region()
    {
        clipAreas.Clear();
        clipAreas.AddRange(changes.Areas);
        clipAreas.Add(SKRectI.Create(screen.Left, screen.Top, 1, 1));
        clipAreas.Add(SKRectI.Create(screen.Right - 1, screen.Bottom - 1, 1, 1));
        repaintClip.SetEmpty();
        foreach (var area in clipAreas)
            repaintClip.Op(area, SKRegionOperation.Union);
        return repaintClip;
    }

    /// <summary>Where, in pixels, a renderer changed though its look did not.</summary>
    private ReadOnlySpan<SKRect> ChangesOf(Renderer renderer, Matrix3x2 matrix)
    {
        changed.Clear();
        foreach (var part in renderer.ChangedWithin)
            changed.Add(Pixels(part, matrix));
        return CollectionsMarshal.AsSpan(changed);
    }

    /// <summary>Where a renderer of many small things paints them, in pixels; none for the rest.</summary>
    private ReadOnlySpan<SKRect> PartsOf(Renderer renderer, Matrix3x2 matrix)
    {
        if (renderer is not ParticleSystem particles)
            return default;
        parts.Clear();
        particles.AddReach(matrix, parts);
        return CollectionsMarshal.AsSpan(parts);
    }

    /// <param name="tracksChanges">Whether the looks are wanted, to compare them with those of the last frame.</param>
    private void Prepare(SceneObject top, Painter target, bool tracksChanges)
    {
        (painter, view, screen, this.tracksChanges) = (target, target.Matrix, target.Canvas.DeviceClipBounds, tracksChanges);
        Collect(top, opacity: 1, inGroup: false);
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        (firstShown, coverInBranch, isCovered) = (0, null, false);
    }

    private void Finish()
    {
        items.Clear();
        (painter.Matrix, painter.Opacity) = (view, 1);
    }

    private void Paint(Item item)
    {
        if (item.Source is Renderer renderer)
            Paint(renderer, item.Opacity);
        else
            PaintBranch(item.Source.Owner, item.Opacity);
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

    private void Add(Sorted source, float opacity)
    {
        var rank = (source.SortingLayer, source.SortingOrder, items.Count);
        if (source is not Renderer renderer)
        {
            items.Add(new Item(source, opacity, rank, SKRect.Empty, null, Covers: false));
            return;
        }

        var matrix = renderer.Owner.WorldMatrix * view;
        var (area, look) = (Pixels(renderer.LocalBounds, matrix), tracksChanges ? LookOf(renderer, matrix, opacity, clip: 0) : null);
        items.Add(new Item(source, opacity, rank, area, look, CoversScreen(renderer, matrix, opacity)));
    }

    /// <summary>Whether a renderer paints every pixel of the screen opaquely, so that nothing beneath it shows.</summary>
    private bool CoversScreen(Renderer renderer, Matrix3x2 matrix, float opacity)
    {
        if (opacity < 1 || renderer.Mask is not null || matrix is not { M12: 0, M21: 0 } || renderer.OpaqueArea is not { } opaque)
            return false;
        var area = opaque.Transformed(matrix);
        return MathF.Ceiling(area.Min.X) <= screen.Left && MathF.Ceiling(area.Min.Y) <= screen.Top
            && MathF.Floor(area.Max.X) >= screen.Right && MathF.Floor(area.Max.Y) >= screen.Bottom;
    }

    private static SKRect Pixels(Rect bounds, Matrix3x2 matrix)
    {
        var area = bounds.Transformed(matrix);
        return new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);
    }

    private static int? LookOf(Renderer renderer, Matrix3x2 matrix, float opacity, int clip)
    {
        var look = new HashCode();
        if (renderer.Mask is not null || !renderer.DescribeLook(ref look))
            return null;
        look.Add(matrix);
        look.Add(opacity);
        look.Add(clip);
        return look.ToHashCode();
    }

    /// <summary>
    /// A branch is painted as one, in the order of its tree, straight onto the canvas; so each of its renderers is followed on its
    /// own, and repainting any of them repaints the branch within the changed area.
    /// </summary>
    private void AddBranch(SceneObject each, float opacity, int clip)
    {
        for (var i = 0; i < each.Components.Count; i++)
        {
            if (each.Components[i] is Renderer { Enabled: true } renderer)
            {
                var matrix = renderer.Owner.WorldMatrix * view;
                var look = LookOf(renderer, matrix, opacity, clip);
                changes.Add(renderer, Pixels(renderer.LocalBounds, matrix), look, PartsOf(renderer, matrix), ChangesOf(renderer, matrix));

                // A cover inside a clip could not be painted apart from the clip, so it hides nothing.
                if (clip == 0 && CoversScreen(renderer, matrix, opacity))
                    (firstShown, coverInBranch, isCovered) = (branch, renderer, true);
            }
        }

        if (each.Find<IClipArea>() is { } area)
            clip = HashCode.Combine(clip, area.ClipArea, each.WorldMatrix * view);
        for (var i = 0; i < each.Children.Count; i++)
        {
            var child = each.Children[i];
            if (Shows(child) && child.Find<DrawGroup>() is not { StandsApart: true })
                AddBranch(child, opacity * child.Opacity, clip);
        }
    }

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
        if (renderer == hiddenUntil)
        {
            painter.Aim(shownOn!, view);
            hiddenUntil = null;
        }

        var (depth, clips, wholeClip) = (painter.Canvas.SaveCount, painter.ShapeClips, painter.WholeClip);
        try
        {
            painter.Matrix = renderer.Owner.WorldMatrix * view;
            var bounds = renderer.LocalBounds.ToSkia();
            if (painter.Canvas.QuickReject(bounds))
                return;

            // What lies wholly outside the repainted areas is left alone; Skia would find that only after tracing all of it.
            if (painter.RepaintAreas is not null && !changes.Touches(Pixels(renderer.LocalBounds, painter.Matrix)))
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
            (painter.IsInLayer, painter.ShapeClips, painter.WholeClip) = (false, clips, wholeClip);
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

    /// <param name="Area">In pixels.</param>
    /// <param name="Look">Null for something that is repainted every frame.</param>
    /// <param name="Covers">Whether it hides all that is painted before it.</param>
    private readonly record struct Item(
        Sorted Source, float Opacity, (SortingLayer, int, int) Rank, SKRect Area, int? Look, bool Covers);
}
