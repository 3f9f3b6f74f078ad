/*
 * Runs the doodling pen above the gallery, replacing it at each selection and clearing it away
 * when the panel closes.
 */
namespace Lumetra;

public sealed partial class PNL_PencilSelect
{
    public required PenPreview preview;
    public required Image bgImage;
    public required Sprite lightBgSprite;
    public required Sprite darkBgSprite;

    private Routine? drawingIe;

    public Pencil? PencilInstance => preview.Pen;

    public void SpawnPencil(Pencil template)
    {
        // The old routine moves the pen that Show puts away, so it stops first.
        drawingIe?.Stop();
        preview.Show(template);
        bgImage.Sprite = template.darkPreviewBg ? darkBgSprite : lightBgSprite;
        drawingIe = Start(preview.DrawingCr());
    }

    private void StopPreview()
    {
        StopAllRoutines();
        preview.Close();
    }
}
