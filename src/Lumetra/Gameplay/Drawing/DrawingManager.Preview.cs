namespace Lumetra;

// Sample strokes for the screens that show off a pen. They cost no ink and stay pictures.
public sealed partial class DrawingManager
{
    /// <summary>While set, strokes follow this pen instead of the pointer.</summary>
    public Pencil? previewPencil;

    public enum PreviewLinePhases
    {
        Inactive,
        Start,
        Drawing,
        End,
    }

    /// <summary>A screen sets Start, moves the preview pen, and sets End; the other two steps are taken here.</summary>
    public static PreviewLinePhases PreviewLinePhase { get; set; }

    public static bool InPreviewMode => Inst?.previewPencil is not null;

    public void SetPreviewPencil(Pencil? preview) => previewPencil = preview;

    private void RunPreview()
    {
        switch (PreviewLinePhase)
        {
            case PreviewLinePhases.Start:
                KeepPreview();
                StartPrefab(initVerts: true);
                (Drawing, CanDraw, PreviewLinePhase) = (true, true, PreviewLinePhases.Drawing);
                break;
            case PreviewLinePhases.Drawing:
                DrawVisibleLine();
                ShowStroke();
                break;
            case PreviewLinePhases.End:
                KeepPreview();
                PreviewLinePhase = PreviewLinePhases.Inactive;
                break;
        }
    }

    private void KeepPreview()
    {
        if (line is not null)
            LineInstances.Add(line);
        CloseStroke();
    }
}
