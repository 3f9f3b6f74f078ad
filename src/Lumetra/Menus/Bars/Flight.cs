namespace Lumetra;

/// <summary>
/// Tokens that fly to a counter. They are only for show: what they carry was earned and saved before they took off, and the counter stays
/// behind the balance by what is still to arrive.
/// </summary>
public sealed class Flight
{
    public required PooledObject token;
    public float seconds = 0.333f;

    /// <summary>A path bends away from the straight way by so many world units, up to <see cref="mostStray"/>.</summary>
    public float leastStray = 2;

    public float mostStray = 5;

    /// <summary>A path bends up or down, towards the middle of the screen, instead of to the right.</summary>
    public bool bendsUpOrDown;

    /// <summary>The counter of the currency bar that shows the balance less what is owed, if the tokens go to one.</summary>
    public IntField.DataField? counter;

    private readonly List<PooledObject> tokens = [];
    private int flying;

    /// <summary>Raised whenever <see cref="Owed"/> changes.</summary>
    public event Action? Changed;

    /// <summary>What has been held back and has not taken off yet.</summary>
    public int Waiting { get; private set; }

    /// <summary>What the counter does not show yet.</summary>
    public int Owed => Waiting + flying;

    public bool IsFlying => tokens.Count > 0;

    /// <summary>Keeps so much of a balance that has just risen off the counter, until tokens carry it there.</summary>
    public void Hold(int amount)
    {
        Waiting += amount;
        Show();
    }

    /// <summary>Flies one token, which carries so much of what is held. Under a parent that is hidden it arrives at once.</summary>
    public void Launch(int value, Vector2 from, Func<Vector2> to, SceneObject? under = null, bool hurried = false)
    {
        (Waiting, flying) = (Waiting - value, flying + value);
        if (under is { IsActive: false })
        {
            Land(value);
            return;
        }

        var stray = Chance.Range(leastStray, mostStray);
        var bend = from + (bendsUpOrDown ? new Vector2(0, from.Y > 0 ? -stray : stray) : new Vector2(stray, 0));
        Vector2[] path = [from, bend, default];
        var flyer = Pooling.Spawn(token, under, from);
        tokens.Add(flyer);
        flyer.Start(QuessaUtils.TimerLoop(hurried ? 0 : seconds, Fly, Arrive));

        void Fly(float progress)
        {
            path[^1] = to();
            flyer.Owner.Position = QuessaUtils.GetBezierPoint(path, progress);
        }

        void Arrive()
        {
            tokens.Remove(flyer);
            flyer.Recycle();
            Sound.Play("UI_Coin_CountUp");
            Land(value);
        }
    }

    /// <summary>Takes every token out of the air and lets the counter catch up with the balance.</summary>
    public void Settle()
    {
        foreach (var flyer in tokens.Where(flyer => flyer is { IsDestroyed: false, InUse: true }))
            flyer.Recycle();
        tokens.Clear();
        (Waiting, flying) = (0, 0);
        Show();
    }

    private void Land(int value)
    {
        flying -= value;
        Show();
    }

    private void Show()
    {
        if (counter is { } field)
            IntField.UpdateUiElement(field, (field == IntField.DataField.TotalCoins ? Game.TotalCoins : Game.HintsAvailable) - Owed);
        Changed?.Invoke();
    }
}
