using System.Globalization;

namespace Lumetra.Workshop;

public sealed partial class Robot
{
    /// <summary>The balance that the coin counter of the currency bar shows, which is behind the saved one while coins fly.</summary>
    public static int CoinsShown =>
        int.Parse(PNL_Currency.Inst.coinIcon.Parent!.FindBelow<Label>()!.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    /// <summary>Sits through the advertisement that was just asked for, until its reward is paid.</summary>
    public void WatchAd()
    {
        WaitUntil(() => AdManager.AdActive, what: "an advertisement");
        WaitUntil(() => !AdManager.IsBusy, what: "the end of the advertisement");
    }

    /// <summary>Closes the advertisement that was just asked for, before it has earned anything.</summary>
    public void CloseAdEarly()
    {
        Press("CloseAd");
        WaitUntil(() => !AdManager.IsBusy, what: "the end of the advertisement");
    }

    /// <summary>Gets through the end of a round, declining every offer, until a press of "Next" would lead to the next level.</summary>
    public void FinishRound() =>
        ContinueRoundUntil(() => CanPress("EOR/Next") && PNL_EOR.Inst.IsAtLastPhase && !CanPress("EOR/NoThanks"));

    /// <summary>Presses on through the end of a round, taking the free prize and declining every offer, until something holds.</summary>
    public void ContinueRoundUntil(Func<bool> arrived, float patience = 30)
    {
        for (var deadline = Clock.GetUtcNow().AddSeconds(patience); !arrived(); Step())
        {
            if (Clock.GetUtcNow() > deadline)
                throw new InvalidOperationException($"The end of the round is stuck. These can be pressed: {string.Join(", ", Pressable)}");
            if (IsReadyToPress && NextStepOfRound() is { } control)
                Press(control);
        }
    }

    private string? NextStepOfRound()
    {
        var holdsPick = PNL_EOR.Inst.levelRewardsPhase is EORItemDraw { IsLive: true, itemDraw.IsInteractable: true };
        return Array.Find(["EOR/NoThanks", holdsPick ? "EOR/Card" : "EOR/Next"], CanPress);
    }
}
