namespace Lumetra.Workshop;

public sealed partial class Robot
{
    /// <summary>The card on screen.</summary>
    public static ScratchieDefinition ScratchCard =>
        PNL_Scratchie.CurrentScratchie ?? throw new InvalidOperationException("No card is dealt");

    /// <summary>The coins that the objects found so far are worth.</summary>
    public static int CoinsScratchedFree => ScratchCard.CurrentSpawners
        .Select(spawner => spawner.SpawnInstance).Where(each => each.IsRevealed).Sum(each => each.Reward.quantity);

    /// <summary>
    /// From a win with a full set of tickets to whatever follows the round: scratches the whole card, declines the offer, and
    /// answers the coins won.
    /// </summary>
    public int PlayScratchCard()
    {
        OpenScratchCard();
        return FinishScratchCard();
    }

    /// <summary>As <see cref="PlayScratchCard"/>, for a card that is already on screen.</summary>
    public int FinishScratchCard()
    {
        ScratchAllOver();
        var coins = CoinsScratchedFree;
        WaitUntil(() => CanPress("Scratchie/NoThanks") || PNL_Scratchie.CurrentScratchie is null, 30, "the end of the card");
        if (PNL_Scratchie.CurrentScratchie is not null)
            Press("Scratchie/NoThanks");
        return coins;
    }

    public void OpenScratchCard()
    {
        Press("EOR/Scratch");
        Wait(0.5f);
    }

    /// <summary>Rubs to and fro down the whole card, as someone does who cannot know where anything is.</summary>
    public void ScratchAllOver(float speed = 14) => Rub(ScratchCard.scratchImage.Widget.WorldRect, speed);

    /// <summary>Rubs only where one of the hidden objects is.</summary>
    public void ScratchFree(int hiddenObject) => Rub(ScratchCard.CurrentSpawners[hiddenObject].SpawnInstance.image.Widget.WorldRect, 10);

    private void Rub(Rect area, float speed)
    {
        var rows = (int)MathF.Ceiling(area.Height * Sprite.PixelsPerUnit / (1.6f * PNL_Scratchie.Inst.scratchRadius));
        List<Vector2> path = [];
        for (var row = 0; row < rows; row++)
        {
            var y = area.Top - area.Height * (row + 0.5f) / rows;
            var (from, to) = row % 2 == 0 ? (area.Left, area.Right) : (area.Right, area.Left);
            path.AddRange(new Vector2(from, y), new Vector2(to, y));
        }

        Drag(path, speed);
    }
}
