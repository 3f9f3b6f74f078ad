using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>The wheel that multiplies a round's coins, spun for an advertisement. A spin is paid before the wheel turns.</summary>
public sealed class PNL_Jackpot : BasicPanel
{
    /// <summary>The wheel's segments. A second spin cannot land on the first.</summary>
    public required MultiplierSpec[] multipliers;

    /// <summary>Its state "Spin" must end by calling <see cref="ShowSpin"/>.</summary>
    public required Animator anim;

    public SceneObject? spinTransform;
    public required Label coinsCollectedText;
    public required Label coinsWonText;

    /// <summary>Knows the states "Idle", "Anticipation" and "Excited".</summary>
    public required Animator characterAnim;

    private List<MultiplierSpec> currentMultis = [];
    private bool spun;
    private int extraCoins;

    public static PNL_Jackpot Inst { get; private set; } = null!;

    /// <summary>The segment that the last spin drew.</summary>
    public MultiplierSpec? CurrentMulti { get; private set; }

    /// <summary>The angle at which that spin comes to rest.</summary>
    public float CurrentRot { get; private set; }

    public void BtnSpin() => BtnSpin(respin: false);

    public void BtnSpin(bool respin)
    {
        if (respin && currentMultis.Count == multipliers.Length)
            currentMultis.RemoveAt(0);
        if (!AdManager.ShowRewardedAd(respin ? "JackpotRespin" : "Jackpot", () => Spin(respin)))
            BtnClose();
    }

    public void ShowSpin()
    {
        characterAnim.Play("Excited");
        spun = true;
    }

    public void BtnClose()
    {
        PanelManager.Instance.DisableScreen(PanelID.Jackpot);
        // On the driver, because this screen's own routines are about to end.
        Game.Inst.Start(QuessaUtils.Delay(PNL_EOR.Inst.jackpotCharReenableDelay, () => PNL_EOR.Inst.ToggleAnims(true)));
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        (spun, extraCoins, currentMultis) = (false, 0, [.. multipliers]);
        spinTransform?.LocalRotation = 0;
        coinsCollectedText.Text = $"{PNL_EOR.CoinsEarned}";
        characterAnim.Play("Idle");
    }

    protected override void OnFrame()
    {
        if (spun)
            spinTransform?.LocalRotation = CurrentRot;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (CurrentMulti is not null)
            PNL_EOR.Inst.AddExtraCoins(extraCoins);
        CurrentMulti = null;
    }

    private void Spin(bool respin)
    {
        CurrentMulti = currentMultis.GetWeightedRandomItem();
        CurrentRot = CurrentMulti.wheelRotations.GetRandom();
        var won = (int)(CurrentMulti.multiplier * PNL_EOR.CoinsEarned);
        var extra = won - PNL_EOR.CoinsEarned;

        // One save holds the empty meter and the coins. A second spin takes the place of the first, so it pays the difference.
        PNL_EOR.Inst.ResetJackpot();
        PNL_EOR.Inst.Credit(extra - extraCoins);
        (extraCoins, spun) = (extra, false);

        coinsWonText.Text = $"{won}";
        anim.SetTrigger("Spin");
        characterAnim.Play("Anticipation");
        Analytics.Instance.Custom(respin ? "JackpotRespun" : "JackpotSpun");
    }

    /// <summary>A factor on the wheel, its weight in the draw, and the angles at which the wheel shows it.</summary>
    public sealed record MultiplierSpec(float multiplier, float probability, float[] wheelRotations) : IProbabilityItem
    {
        public float Probability => probability;
    }
}
