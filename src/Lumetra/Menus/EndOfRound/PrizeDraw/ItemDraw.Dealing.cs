using static Lumetra.ItemDrawContainer;

namespace Lumetra;

// Dealing the cards from a weighted pool.
public sealed partial class ItemDraw
{
    public int totalDisplayOptions = 3;

    /// <summary>The most cards in a row from one place of the pool; 0 for no limit.</summary>
    public int maximumSubsequentPrizeDraws = 2;

    public required ItemDrawOption[] drawOptions;
    public required SceneObject drawOptionsParent;
    public required ItemDrawContainer drawContainerPrefab;

    private readonly Dictionary<RewardBase, ItemDrawOption> optionLookup = [];
    private PaidPick? paidPick;

    /// <summary>The cards on the table, in the order in which they were dealt.</summary>
    public List<ItemDrawContainer> ActiveContainers { get; } = [];

    public IEnumerable<ItemDrawContainer> ClosedCards => ActiveContainers.Where(card => card.ItemSelectable);

    /// <summary>Deals afresh. A pool that runs dry gives fewer cards.</summary>
    public void RefreshDisplay() => Lay(Deal());

    /// <summary>Draws the rows of a deal from the pool, without laying it.</summary>
    public List<ItemDrawOption> Deal()
    {
        var rows = DrawRows().Take(totalDisplayOptions).ToList();
        if (rows.Count < totalDisplayOptions)
            Log.Error("Draw pool ran out of options that can be offered to the player. Draw options will be short of desired amount", this);
        return rows;
    }

    /// <summary>Pays one card of a deal, chosen at random as the player's first pick would be, before the deal is laid.</summary>
    public PaidPick PayAhead(IReadOnlyList<ItemDrawOption> rows)
    {
        var card = Chance.Range(0, rows.Count);
        return new PaidPick(card, ItemDrawContainer.Pay(rows[card].reward!, OnApplyReward));
    }

    /// <summary>
    /// Lays a deal face down. A pick that was paid before is given to the first card that the player picks, as they cannot tell the
    /// cards apart.
    /// </summary>
    public void Lay(IReadOnlyList<ItemDrawOption> rows, PaidPick? paid = null)
    {
        ResetDraw();
        paidPick = paid;
        foreach (var row in rows)
        {
            var card = Pooling.Spawn(drawContainerPrefab, drawOptionsParent);
            card.OnItemSelected += ItemContainerSelectedCallback;
            (card.AssignedReward, card.ItemSelectable) = (row.reward!, true);
            card.SetCallToActionState(CallToActionState.Free);
            optionLookup[card.AssignedReward] = row;
            ActiveContainers.Add(card);
        }

        UpdatePendingChoiceDisplay();
    }

    /// <summary>Clears the table.</summary>
    public void ResetDraw()
    {
        remainingDraws = playerDrawChoices;
        paidPick = null;
        optionLookup.Clear();
        foreach (var card in ActiveContainers)
        {
            card.OnItemSelected -= ItemContainerSelectedCallback;
            card.SetCallToActionState(CallToActionState.Disabled);
        }

        RecycleAll(ActiveContainers);
        RecycleAll(pendingChoiceElements);
        RecycleAll(flyingTokens);
    }

    private IEnumerable<ItemDrawOption> DrawRows()
    {
        var pool = drawOptions.Where(row => row is { selectionWeight: > 0, reward.CanGiveReward: true })
            .OrderBy(row => row.selectionWeight).ToList();
        var timesDrawn = pool.ToDictionary(row => row, _ => 0);
        var (previous, run) = (-1, 0);
        while (pool.Count > 0)
        {
            // The pick falls between the weights only when chance gives exactly 1.
            if (!HaldorUtils.GetWeightedIndex(pool, row => row.selectionWeight, out var place))
                place = pool.Count - 1;

            var row = pool[place];
            if (row.maximumDrawInstances != ItemDrawOption.Unlimited && ++timesDrawn[row] > row.maximumDrawInstances)
            {
                pool.RemoveAt(place);
                continue;
            }

            (previous, run) = (place, place == previous ? run + 1 : 1);
            if (maximumSubsequentPrizeDraws != 0 && run > maximumSubsequentPrizeDraws)
            {
                // With no other row to break the run, drawing again would never end.
                if (pool.Count == 1)
                    yield break;
                continue;
            }

            if (!row.allowDuplicateDrawItems)
                pool.RemoveAt(place);
            yield return row;
        }
    }

    /// <summary>The card of a deal that has been paid already, and what it came to.</summary>
    public sealed record PaidPick(int Card, RewardInfo Info);

    /// <summary>A row of the pool.</summary>
    public sealed class ItemDrawOption
    {
        public const int Unlimited = -1;

        public required RewardBase? reward;
        public float selectionWeight;
        public bool allowDuplicateDrawItems;

        /// <summary>The most cards of this row in one deal, or <see cref="Unlimited"/>.</summary>
        public int maximumDrawInstances = 3;

        public ItemUnlockVisualiser? overrideUnlockState;
    }
}
