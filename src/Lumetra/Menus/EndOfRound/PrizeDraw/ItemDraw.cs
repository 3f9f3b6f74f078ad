/*
 * Takes a picked card through payment, counting and opening. ItemContainerSelectedCallback settles
 * the reward first, then either FlyToken sends a token whose landing calls UnlockSelectedReward,
 * or that method is called directly. The count of remaining draws and the row of tokens are shared
 * state: the row is rebuilt from the count, and a flying token starts from its place in the row.
 * Set PlayerDrawChoices before RemainingDraws, because the second is clamped to the first.
 */
using static Lumetra.ItemDrawContainer;

namespace Lumetra;

/// <summary>A row of face-down cards to pick from. A pick is paid at once; the token that flies to the card only turns it over.</summary>
public sealed partial class ItemDraw : Component
{
    public int playerDrawChoices = 1;

    // One token for each pick: those still to make, then those made.
    public SceneObject? pendingDrawOptionsParent;
    public PooledObject? pendingDrawVisualiser;
    public PooledObject? spentDrawVisualiser;

    /// <summary>What an opened card shows, unless its row of the pool says otherwise.</summary>
    public ItemUnlockVisualiser? unlockedDrawVisualiser;

    /// <summary>The token that flies to a picked card.</summary>
    public PooledObject? animatedSelectionObject;

    public float animatedSelectionDuration = 1;
    public float animatedSelectionStrayMinimum = -2;
    public float animatedSelectionStrayMaximum = 2;
    public Curve animatedSelectionCurve = Curve.Linear(0, 1);

    private readonly List<PooledObject> pendingChoiceElements = [];
    private readonly List<PooledObject> flyingTokens = [];
    private int remainingDraws;

    /// <summary>
    /// Raised while the card is still face down. Handlers must add coins before they return, since
    /// the card works out its amount from the coin total before and after: 500 becoming 550 shows
    /// +50 if the reward has no text of its own.
    /// </summary>
    public event Action<RewardBase>? OnApplyReward;

    public event Action? OnItemSelected;

    public event Action? OnItemRevealed;

    /// <summary>The picks are used up. The last card may not have been turned over yet.</summary>
    public event Action? OnSelectionFinished;

    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether a token is on its way to a card.</summary>
    public bool IsRevealing => flyingTokens.Count > 0;

    public int PlayerDrawChoices
    {
        get => playerDrawChoices;
        set
        {
            // Lowering the choices also cuts the draws left, so going from 5 to 3 with 4 left
            // leaves 3. Raising them adds no draws; the extra tokens count as spent.
            playerDrawChoices = Math.Max(0, value);
            RemainingDraws = remainingDraws;
        }
    }

    public int RemainingDraws
    {
        get => remainingDraws;
        set
        {
            remainingDraws = Math.Clamp(value, 0, playerDrawChoices);
            UpdatePendingChoiceDisplay();
        }
    }

    public void SetRemainingContainerCallToActionState(CallToActionState _state)
    {
        foreach (var card in ClosedCards)
            card.SetCallToActionState(_state);
    }

    public void ItemContainerSelectedCallback(ItemDrawContainer _item)
    {
        // Closing the card below makes a second click on it stop here, so one card cannot use up
        // two picks.
        if (!IsInteractable || !_item.ItemSelectable)
            return;

        _item.ItemSelectable = false;
        _item.SetCallToActionState(CallToActionState.Disabled);
        // A pick that was already paid is not paid again. Its reward is swapped onto the chosen
        // card, and the chosen card's reward goes to the card that held it, so the row keeps the
        // same set of prizes.
        if (paidPick is { } paid && ActiveContainers.ElementAtOrDefault(paid.Card) is { } card)
        {
            (card.AssignedReward, _item.AssignedReward) = (_item.AssignedReward, card.AssignedReward);
            // Must follow the swap, because assigning AssignedReward clears the payment that a
            // card remembers.
            _item.TakePaid(paid.Info);
            paidPick = null;
        }
        else
        {
            _item.PayOut(OnApplyReward);
        }

        // Writes the field, not the property, so that the row is not rebuilt before FlyToken has
        // read its start from it.
        remainingDraws--;
        if (remainingDraws > 0 && !ClosedCards.Any())
            Log.Error("Ran out of selectable options that can be selected player, raising finish early", this);
        if (remainingDraws <= 0 || !ClosedCards.Any())
            OnSelectionFinished?.Invoke();

        // Without a token the card opens at once, and OnItemRevealed then comes before
        // OnItemSelected.
        if (pendingDrawOptionsParent is not null && pendingDrawVisualiser is not null && animatedSelectionObject is not null)
            FlyToken(animatedSelectionObject, _item);
        else
            UnlockSelectedReward(_item);
        UpdatePendingChoiceDisplay();
        OnItemSelected?.Invoke();
    }

    public void UnlockSelectedReward(ItemDrawContainer _item)
    {
        RevealContainerReward(_item);
        OnItemRevealed?.Invoke();
    }

    public void RevealContainerReward(ItemDrawContainer _item)
    {
        var display = optionLookup.GetValueOrDefault(_item.AssignedReward)?.overrideUnlockState ?? unlockedDrawVisualiser;
        // The display has to be in place before the reveal is triggered. With none, the card still
        // shows the reward through its own reveal objects.
        _item.AssignRevealDisplay(display is null ? null : Pooling.Spawn(display, _item.Owner));
        _item.RevealReward();
    }

    public void UpdatePendingChoiceDisplay()
    {
        // Rebuilds the whole row. With 3 choices and 1 draw left, index 0 is pending and 1 and 2
        // are spent; a missing template leaves its share out.
        RecycleAll(pendingChoiceElements);
        for (var i = 0; pendingDrawOptionsParent is not null && i < playerDrawChoices; i++)
        {
            if ((i < remainingDraws ? pendingDrawVisualiser : spentDrawVisualiser) is { } token)
                pendingChoiceElements.Add(Pooling.Spawn(token, pendingDrawOptionsParent));
        }
    }

    private static void RecycleAll<T>(List<T> pooled)
        where T : PooledObject
    {
        foreach (var each in pooled.Where(each => each.InUse))
            each.Recycle();
        pooled.Clear();
    }

    private void FlyToken(PooledObject template, ItemDrawContainer card)
    {
        // The count is already lowered, so it is the index of the last pending token: from 3 draws
        // to 2 gives index 2. If there is none, the flight still goes ahead from the zero
        // position, so that the card gets opened.
        var spent = pendingChoiceElements.ElementAtOrDefault(remainingDraws);
        if (spent is null)
            Log.Error("Invalid index for animated trail of pending item to selected item", this);

        var start = spent?.Owner.Position ?? Vector2.Zero;
        // Start, a bend shifted sideways by a random amount, and an end that Fly fills in at each
        // step, so the token follows a card that moves.
        Vector2[] path = [start, start.AddX(Chance.Range(animatedSelectionStrayMinimum, animatedSelectionStrayMaximum)), default];
        var token = Pooling.Spawn(template, Owner, start);
        flyingTokens.Add(token);
        token.Start(QuessaUtils.TimerLoop(animatedSelectionDuration, Fly, Land));

        void Fly(float progress)
        {
            path[^1] = card.Owner.Position;
            token.Owner.Position = QuessaUtils.GetBezierPoint(path, animatedSelectionCurve.Evaluate(progress));
        }

        void Land()
        {
            // Removed before the reveal, so that a handler of OnItemRevealed no longer finds this
            // token counted in IsRevealing.
            flyingTokens.Remove(token);
            token.Recycle();
            UnlockSelectedReward(card);
        }
    }
}
