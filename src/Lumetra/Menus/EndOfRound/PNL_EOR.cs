namespace Lumetra;

// PENDING
public sealed class PNL_EOR : Component
{
    public static PNL_EOR Inst { get; private set; } = null!;

    public static bool Active { get; private set; }

    public int RoundEarnedStars { get; private set; }

    public int CoinsEarned { get; private set; }

    public void PrepareEor(int stars, int coins, bool reset)
    {
        (Active, RoundEarnedStars, CoinsEarned) = (true, stars, coins);
        Game.Inst.SetStarRating(Math.Max(stars, Game.Inst.CurrentStars));
    }

    public void BtnBack()
    {
        Active = false;
        Game.Inst.LeaveRound();
    }

    public void ToggleAnims(bool on) { }

    protected override void OnCreate() => Inst = this;
}
