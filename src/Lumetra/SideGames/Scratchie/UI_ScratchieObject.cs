/*
 * Counts how much of a hidden sprite the player has uncovered. Init lays a grid of cells over the
 * image, marks as Hidden those where the sprite shows, and subscribes CheckPixel to the mask's
 * rasteriser. Each painted pixel may then turn one Hidden cell Revealed, until the share left
 * falls to the board's threshold and Reveal runs. OnRecycle ends the subscription, so an object
 * must be recycled before Init is called on it again.
 */
namespace Lumetra;

/// <summary>Something hidden under a scratch card's surface. It is found when nearly all that shows of it is scratched free.</summary>
public sealed class UI_ScratchieObject : PooledObject
{
    private const float EffectLifetime = 2;

    public required Image image;
    public required Animator anim;
    public required Sprite[] characterSprites;

    /// <summary>Shows the cells that count in place of the sprite: red while hidden, green once scratched, blue once found.</summary>
    public bool debug;

    // Its area, in mask pixels.
    private (int X, int Y) checkPos;
    private (int X, int Y) checkRes;

    private PixelState[,] pixelStates = new PixelState[0, 0];
    private int totalPixels;
    private int hiddenPixels;
    private TimedDestroy? revealPfx;
    private Texture? debugTex;

    public enum PixelState : byte { Empty, Hidden, Revealed }

    public bool IsRevealed { get; private set; }

    public PNL_Scratchie.RewardDefinition Reward { get; private set; }

    private static PNL_Scratchie Board => PNL_Scratchie.Inst;

    public void Init(
        ScratchieDefinition level, IEnumerable<Image> possibleObstructions, PNL_Scratchie.RewardDefinition rewardDefinition, Sprite sprite)
    {
        (IsRevealed, Reward, image.Sprite) = (false, rewardDefinition, sprite);
        // Everything below depends on this size. With a multiplier of 0.5, an image of 80 by 60
        // gets 40 by 30 cells.
        checkRes = (image.Widget.Size * Board.textureSizeMultiplier).ToVec2Int();
        checkPos = (GetRelativeAnchoredPosition(level) * Board.textureSizeMultiplier).ToVec2Int();
        // The cells are read from the sprite's alpha, so this must come before the debug texture
        // takes the sprite's place.
        FindVisibleCells(possibleObstructions);
        if (debug)
        {
            debugTex = new Texture(checkRes.X, checkRes.Y);
            image.Sprite = debugTex.Sprite;
            PaintDebugCells(PixelState.Hidden, new Color(1, 0, 0));
        }

        Board.mask.Rasteriser.PixelPainted += CheckPixel;
    }

    /// <summary>From the card's corner to this object's.</summary>
    public Vector2 GetRelativeAnchoredPosition(ScratchieDefinition level) =>
        Owner.Get<Widget>().GetRelativePositionTo(level.Owner.Get<Widget>());

    /// <summary>Takes note that a pixel of the mask was scratched.</summary>
    public void CheckPixel(int x, int y)
    {
        (x, y) = (x - checkPos.X, y - checkPos.Y);
        // The bounds are tested before the array is read, which would throw outside them. Asking
        // for Hidden makes a pixel that is painted twice count once, and passes over Empty cells,
        // which are not in the total.
        if (IsRevealed || x < 0 || x >= checkRes.X || y < 0 || y >= checkRes.Y || pixelStates[x, y] != PixelState.Hidden)
            return;

        pixelStates[x, y] = PixelState.Revealed;
        debugTex?.SetPixel(x, y, new Color(0, 1, 0));
        // A Hidden cell was just found, so the total is at least 1. With 200 cells and a threshold
        // of 0.25, the object is found when 50 are left.
        if ((float)--hiddenPixels / totalPixels <= Board.spriteRevealPixelThreshold)
            Reveal();
    }

    public void Reveal()
    {
        // From here on CheckPixel ignores further scratching, so it cannot set off a second
        // reveal.
        IsRevealed = true;
        if (debug)
        {
            PaintDebugCells(PixelState.Revealed, new Color(0, 0, 1));
            return;
        }

        Sound.Play("UI_EOR_Stars_Seq_03");
        anim.Play("On", normalisedTime: 0);
        revealPfx = Pooling.Spawn(Board.revealPfx, Owner);
        revealPfx.Destroy(EffectLifetime);
    }

    public override void OnRecycle()
    {
        // The rasteriser would otherwise keep calling an object that is back in the pool.
        Board.mask.Rasteriser.PixelPainted -= CheckPixel;
        // An effect that has run out may be playing on another object by now.
        if (revealPfx is { InUse: true } && revealPfx.Owner.Parent == Owner)
            revealPfx.Recycle();
        debugTex?.Dispose();
        (revealPfx, debugTex) = (null, null);
        base.OnRecycle();
    }

    private void FindVisibleCells(IEnumerable<Image> obstructions)
    {
        var own = new Silhouette(image, image.Widget);
        // The array matters: a lazy query would build new silhouettes for each cell and lose the
        // pixels that they cache.
        var covers = obstructions.Select(each => new Silhouette(each, image.Widget)).Where(each => each.Area.Overlaps(own.Area)).ToArray();
        (pixelStates, totalPixels) = (new PixelState[checkRes.X, checkRes.Y], 0);
        for (var x = 0; x < checkRes.X; x++)
        {
            for (var y = 0; y < checkRes.Y; y++)
            {
                // Turns a cell back into widget units, measured from the same corner as the
                // covers. With 40 cells across a width of 80, cell 10 lies at 20 and the last, 39,
                // at 78, still inside.
                var point = new Vector2(x, y) * own.Area.Size / new Vector2(checkRes.X, checkRes.Y);
                var isVisible = own.IsSolidAt(point, Board.spriteAlphaThreshold);
                foreach (var cover in covers)
                    isVisible = isVisible && !cover.IsSolidAt(point, Board.spriteAlphaThreshold);
                pixelStates[x, y] = isVisible ? PixelState.Hidden : PixelState.Empty;
                totalPixels += isVisible ? 1 : 0;
            }
        }

        hiddenPixels = totalPixels;
    }

    private void PaintDebugCells(PixelState state, Color color)
    {
        for (var x = 0; x < checkRes.X; x++)
        {
            for (var y = 0; y < checkRes.Y; y++)
            {
                if (pixelStates[x, y] == state)
                    debugTex?.SetPixel(x, y, color);
            }
        }
    }
}
