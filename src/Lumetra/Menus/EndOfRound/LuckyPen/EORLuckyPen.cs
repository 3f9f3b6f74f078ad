namespace Lumetra;

/// <summary>Pays the level's stars into a meter. Each time that it fills, a pen is unlocked and offered for an advertisement.</summary>
public sealed partial class EORLuckyPen : EORPhase
{
    private const string NextPenKey = "NextLuckyPenDraw";

    public float initialDisplayDelay = 1;
    public float progressLerpTime = 2;
    public Curve progressLerpCurve = Curve.Linear(0, 1);

    /// <summary>Shows the pen that the meter is filling for.</summary>
    public Image? previewPenDisplay;

    public LuckyPenProgressEvt? onLuckyPenProgress;

    private bool hurryDisplay;
    private Routine? progressOp;
    private Payment? banked;

    /// <summary>Carries the fill to display, from 0 to 1.</summary>
    public delegate void LuckyPenProgressEvt(float fill);

    /// <summary>The pen that the meter unlocks next. It is drawn once, and again only if the player comes to own it meanwhile.</summary>
    public static Pencil? NextLuckyPen
    {
        get
        {
            if (Game.PencilLookup is null)
            {
                Log.Error("Unable to retrieve NextLuckyPen value, Game.PencilLookup is null");
                return null;
            }

            if (Game.PencilLookup.GetValueOrDefault((LocIDs)Game.Data.ReadKeyedInt(NextPenKey)) is { Purchased: false } stored)
                return stored;
            if (HaldorUtils.GetWeightedItem(GetLuckyPenPool(), pen => Game.GetClassData(pen).luckyPenWeighting, out var drawn))
                return NextLuckyPen = drawn;

            Log.Warning("Unable to identify a lucky pen to be used next, weighted draw was unable to find an item");
            return null;
        }

        set => Game.Data.WriteKeyedInt(NextPenKey, (int?)value?.nameId ?? 0);
    }

    /// <summary>The pens still locked, or when there are none, those not yet owned.</summary>
    public static List<Pencil>? GetLuckyPenPool()
    {
        if (Game.PencilLookup is null)
        {
            Log.Error("Unable to create lucky pen selection pool, Lookup collection on Game was null");
            return null;
        }

        var wanted = Game.PencilLookup.Values.Where(pen => pen is { isLuckyPenEligible: true, Purchased: false }).ToList();
        return wanted.FindAll(pen => !pen.Unlocked) is [_, ..] locked ? locked : wanted;
    }

    /// <summary>The share of a pen that a rating is worth.</summary>
    public static float GetProgressForStars(int _stars) =>
        _stars == 0 ? 0 : RemoteSync.LuckyPenMinimumEarning + RemoteSync.LuckyPenAdditionalPerStar * (_stars - 1);

    /// <summary>Whether the win has moved the meter, which this phase then shows.</summary>
    public bool IsDue => banked is { } payment && payment.To > payment.From;

    /// <summary>
    /// Pays the level's stars into the meter, and unlocks every pen that it fills, as part of the win. The caller saves.
    /// </summary>
    public void Bank(SaveLevelData level) => banked = NextLuckyPen is null ? null : Pay(level);

    public override void Reset()
    {
        (hurryDisplay, awaitingUserInput, progressOp) = (false, false, null);
        CloseOffer();
        onLuckyPenProgress?.Invoke(banked?.From ?? Game.LuckyPenProgress);
        PNL_EOR.ProgressionVisible = false;
    }

    public override void Show()
    {
        base.Show();
        PreviewPenUnlock(NextLuckyPen);
        progressOp = Start(ProgressLuckyPen());
    }

    public override void Hide()
    {
        base.Hide();
        progressOp = null;
        CloseOffer();
    }

    public override void HurryPhase() => hurryDisplay |= !awaitingUserInput;

    public override bool DoesNeedNextButton()
    {
        if (progressOp is not { IsRunning: true })
            return false;

        Answer(RewardAdOption.Declined);
        HurryPhase();
        return true;
    }

    public void PreviewPenUnlock(Pencil? pen)
    {
        if (pen is not null)
            previewPenDisplay?.Sprite = pen.spriteRenderer.Sprite;
    }

    /// <summary>Shows the meter rising by what the win has paid into it, and stops for an offer wherever it fills.</summary>
    public IEnumerable<Wait> ProgressLuckyPen()
    {
        var (from, to, pens) = banked ?? new Payment(Game.LuckyPenProgress, Game.LuckyPenProgress, []);
        banked = null;
        for (var waited = 0f; waited < initialDisplayDelay && !hurryDisplay; waited += Time.Delta)
            yield return Wait.Frame;

        var offered = 0;
        for (var timer = 0f; to > from && (timer < progressLerpTime || offered < pens.Count);)
        {
            if (!hurryDisplay)
                yield return Wait.Frame;

            timer = hurryDisplay ? progressLerpTime : timer + Time.Delta;
            var fill = timer < progressLerpTime ? Maths.Lerp(from, to, progressLerpCurve.Evaluate(timer / progressLerpTime)) : to;
            while (offered < Math.Min((int)fill, pens.Count))
            {
                onLuckyPenProgress?.Invoke(1);
                yield return Start(Celebrate(pens[offered++]));
                PreviewPenUnlock(offered < pens.Count ? pens[offered] : NextLuckyPen);
            }

            onLuckyPenProgress?.Invoke(Maths.Clamp01(fill - offered));
        }

        PNL_EOR.ProgressionVisible = true;
        progressOp = null;
        RaiseComplete();
    }

    // The mark on the level, the meter and the pens go into the save of the win, so that no way of leaving can part them.
    private Payment Pay(SaveLevelData level)
    {
        var from = Game.LuckyPenProgress;
        var to = from + Math.Max(0, GetProgressForStars(level.rating) - GetProgressForStars(level.luckyPenAwardedLevel));
        List<Pencil> pens = [];
        if (to == from)
            return new Payment(from, to, pens);

        while (pens.Count < (int)to)
        {
            if (NextLuckyPen is not { } pen)
            {
                Log.Error("Ran out of free pens to offer the player", this);
                break;
            }

            Game.Data.GetPenData(pen.nameId).unlocked = true;
            pens.Add(pen);
            NextLuckyPen = null;
        }

        level.luckyPenAwardedLevel = level.rating;
        Game.Data.luckyPenProgress = Math.Min(to - pens.Count, 1);
        PNL_EOR.luckyPensUnlocked += pens.Count;
        return new Payment(from, to, pens);
    }

    private IEnumerable<Wait> Celebrate(Pencil pen)
    {
        // The pen doodles over every screen, so it must not start under the wheel or the gallery.
        while (!PNL_EOR.IsInView)
            yield return Wait.Frame;

        // One payment can draw the same pen twice, and the first offer may have been taken.
        if (pen.Purchased)
            yield break;

        Sound.Play("UI_Goal_Get");
        (PNL_EOR.ProgressionVisible, PNL_EOR.TitleBarVisible) = (true, false);
        yield return Start(OfferRewardedPen(pen));
        (PNL_EOR.ProgressionVisible, PNL_EOR.TitleBarVisible) = (false, true);
    }

    /// <summary>What a win paid into the meter: from and to how full, with a pen unlocked at each whole.</summary>
    private sealed record Payment(float From, float To, List<Pencil> Pens);
}
