namespace Lumetra.Composition;

/// <summary>Keeps a page of levels in two rows, and lets the smaller page of a squarish window grow into its room.</summary>
public sealed class LevelGrid : Component
{
    private const float LargestScale = 1.35f;

    /// <summary>The height that the bars and the page dots leave to the cards at the smallest.</summary>
    private const float SmallestRoom = 540;

    protected override void OnLateFrame()
    {
        var squarish = PNL_LevelSelect.NumButtons < PNL_LevelSelect.NumButtonsDefault;
        var growth = 1 + (Canvas.Size.Y - Canvas.SmallestSize.Y) / SmallestRoom;
        Owner.Get<GridLayout>().columns = PNL_LevelSelect.NumButtons / 2;
        Owner.LocalScale = new Vector2(squarish ? Math.Min(growth, LargestScale) : 1);
    }
}
