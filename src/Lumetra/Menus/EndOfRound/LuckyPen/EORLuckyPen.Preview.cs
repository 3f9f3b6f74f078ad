/*
 * Shows the offered pen and lets it draw; penPreviewOp holds the drawing routine, which
 * ClosePreviewPen stops before it closes the preview.
 */
namespace Lumetra;

// While a pen is on offer it doodles.
public sealed partial class EORLuckyPen
{
    public required PenPreview preview;

    private Routine? penPreviewOp;

    public void SetupPreviewPen(Pencil pen)
    {
        ClosePreviewPen();
        preview.Show(pen);
    }

    public void ClosePreviewPen()
    {
        penPreviewOp?.Stop();
        preview.Close();
    }

    public IEnumerable<Wait> PreviewOfferedPen_CR() => preview.DrawingCr();
}
