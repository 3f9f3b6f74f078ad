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

    /// <summary>The cards on the table, in the order in which they were dealt.</summary>
    public List<ItemDrawContainer> ActiveContainers { get; } = [];

    public IEnumerable<ItemDrawContainer> ClosedCards => ActiveContainers.Where(card => card.ItemSelectable);

    /// <summary>Deals afresh. A pool that runs dry gives fewer cards.</summary>
    public void RefreshDisplay()
    {
        ResetDraw();
        foreach (var row in DrawRows().Take(totalDisplayOptions))
        {
            var card = Pooling.Spawn(drawContainerPrefab, drawOptionsParent);
            card.OnItemSelected += ItemContainerSelectedCallback;
            (card.AssignedReward, card.ItemSelectable) = (row.reward!, true);
            card.SetCallToActionState(CallToActionState.Free);
            optionLookup[card.AssignedReward] = row;
            ActiveContainers.Add(card);
        }

        if (ActiveContainers.Count < totalDisplayOptions)
            Log.Error("Draw pool ran out of options that can be offered to the player. Draw options will be short of desired amount", this);
        UpdatePendingChoiceDisplay();
    }

    /// <summary>Clears the table.</summary>
    public void ResetDraw()
    {
        remainingDraws = playerDrawChoices;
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
