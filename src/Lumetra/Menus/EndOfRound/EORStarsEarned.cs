using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>Fills in the round's stars one by one, and offers the next one for an advertisement.</summary>
public sealed class EORStarsEarned : EORPhase
{
    public required Image characterImage;
    public required Image characterTicketImage;

    // Hidden here, and shown by the scene when the round brought a ticket.
    public required SceneObject ticketDisplay;
    public required SceneObject ticketDisplayAllChars;
    public required SceneObject ticketDisplayOneChar;

    public SceneObject? coinBoostButton;

    /// <summary>The offer of a bonus star for each number of stars held. The first is never used.</summary>
    public required SceneObject?[] bonusStarButtons;

    /// <summary>The badge that says how many stars went into the jackpot meter.</summary>
    public required SceneObject starDisplay;

    /// <summary>One to a slot. Its object is on while the slot holds a star.</summary>
    public required Animator[] starFillAnims;

    public Animator?[] bonusStarAnims = [];
    public required Label starDisplayText;
    public required Label starsCollectedDisplayText;
    public float starShowDelay;
    public float starShowInterval;

    /// <summary>Raised when the last star is in, and again for each bonus star.</summary>
    public Action? onStarsShown;

    private int currentStars;
    private int starsShown;
    private bool skipDisplay;

    public override void Reset()
    {
        (currentStars, starsShown, skipDisplay) = (PNL_EOR.RoundEarnedStars, 0, false);
        var art = Game.Inst.CurrentLevelSegment!.CharacterArt;
        (characterImage.Sprite, characterTicketImage.Sprite) = (art.eorSprite, art.eorScratchieSprite);
        foreach (var hidden in (SceneObject?[])[ticketDisplay, ticketDisplayAllChars, ticketDisplayOneChar, coinBoostButton])
            hidden?.SetActive(false);

        OfferStarAfter(0);
        CountIntoJackpot(currentStars);
        PNL_EOR.ProgressionVisible = false;
    }

    public override void Show()
    {
        base.Show();
        Start(ShowStars());
        coinBoostButton?.SetActive(false);
    }

    public override void HurryPhase()
    {
        skipDisplay = true;
        coinBoostButton?.SetActive(false);
    }

    public override void PhaseComplete()
    {
        foreach (var offer in bonusStarAnims)
        {
            if (offer is { Owner.IsActive: true })
                offer.Play("Out");
        }
    }

    public void Btn3Stars() => AdManager.ShowRewardedAd("BonusStar", AddLastStar);

    public IEnumerable<Wait> ShowStars()
    {
        foreach (var slot in starFillAnims[starsShown..])
            slot.Owner.SetActive(false);
        if (!skipDisplay)
            yield return Wait.Seconds(starShowDelay);

        while (starsShown < Math.Min(currentStars, starFillAnims.Length))
        {
            FillNextSlot();
            if (!skipDisplay)
                yield return Wait.Seconds(starShowInterval);
        }

        OfferStarAfter(currentStars);
        if (skipDisplay)
        {
            foreach (var slot in starFillAnims[..starsShown])
                slot.Play("Idle");
        }

        onStarsShown?.Invoke();
        PNL_EOR.ProgressionVisible = true;
        RaiseComplete();
    }

    /// <summary>Gives the bonus star. It counts for the rating and the jackpot, but pays no coins.</summary>
    public void AddLastStar()
    {
        if (currentStars >= starFillAnims.Length)
            return;

        currentStars++;
        PNL_EOR.CurrentLevelData.rating = Math.Max(PNL_EOR.CurrentLevelData.rating, currentStars);
        PNL_EOR.AddJackpotStars(1);
        Game.Data.SaveProfile();

        skipDisplay = false;
        FillNextSlot();
        CountIntoJackpot(1);
        OfferStarAfter(currentStars);
        onStarsShown?.Invoke();
        Analytics.Instance.Custom("BonusStar", new Dictionary<string, object> { ["OverallLevelIndex"] = Game.Inst.OverallLevelIndex });
    }

    /// <summary>Writes out what the jackpot meter holds now.</summary>
    public void ShowJackpotCount() => starsCollectedDisplayText.Text = $"{PNL_EOR.JackpotStars}/{RemoteSync.JackpotStarsRequired}";

    private void FillNextSlot()
    {
        starFillAnims[starsShown++].Owner.SetActive(true);
        Sound.Play($"UI_EOR_Stars_Seq_0{starsShown}");
    }

    private void OfferStarAfter(int stars)
    {
        for (var i = 1; i < bonusStarButtons.Length; i++)
            bonusStarButtons[i]?.SetActive(i == stars);
    }

    private void CountIntoJackpot(int stars)
    {
        starDisplay.SetActive(false);
        starDisplayText.Text = $"+{stars}";
        ShowJackpotCount();
    }
}
