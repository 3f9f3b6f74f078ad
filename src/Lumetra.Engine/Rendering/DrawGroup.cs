namespace Lumetra.Engine;

/// <summary>Draws an object and all below it as one thing, parents first and children in turn, whatever their own sorting says.</summary>
public class DrawGroup : Sorted
{
    /// <summary>Keeps this group's own place in the drawing order even inside another group.</summary>
    public bool StandsApart { get; set; }
}
