/*
 * Turns a released line into a rating, records what it earned, and then plays the result out.
 * FinishDrawing_Rotate starts EOR once the line is wrapped; EOR settles coins, progress and rating
 * before the stars and the coins are shown in turn, or schedules a restart after a failure. A
 * rewarded advertisement leads to AddLastStar, which saves one more star and waits for eorFinished
 * to show it. StartLevel calls HideResult to clear the screen for the next attempt.
 */
using Corvane.GeneralAnalytics;

namespace Lumetra;

// The rating with its stars, and the offer of one star more.
public sealed partial class PNL_DrawIn
{
    private const string Cheering = "UI_EOR_Cheering";

    public required SceneObject mainEorContainer;
    public required SceneObject nextButton;
    public required SceneObject starContainer;
    public required SceneObject failContainer;

    /// <summary>One for each star. The first is never needed, as every success has that star.</summary>
    public required SceneObject?[] bonusStarButtons;
    public required Animator[] starFillAnims;
    public float starShowDelay = 0.333f;
    public float starShowInterval = 0.333f;

    /// <summary>The caption of each of the six ratings.</summary>
    public required SceneObject[] textPopups;

    /// <summary>The effect for one to four stars.</summary>
    public required SceneObject[] eorPfx;
    public required Label currentPrizeLevelText;
    public required Label nextPrizeLevelText;
    public required Slider prizeSlider;
    public float failRestartDelay = 1;

    /// <summary>
    /// The DrawIn.Rating as a number, which for a success is also the count of stars earned;
    /// AddLastStar raises it.
    /// </summary>
    private int ratingIndex;
    private int starsShown;
    /// <summary>
    /// Set by a click after the line is released, to cut short the wrap and the pauses. HideResult
    /// clears it, or the next wrap would be skipped too.
    /// </summary>
    private bool skipStars;
    private bool eorFinished;

    public IEnumerable<Wait> EOR()
    {
        var drawIn = DrawIn.Inst;
        (eorFinished, ratingIndex, starsShown) = (false, (int)GetCurrentRating(), 0);
        // The old best must be read before SetStarRating replaces it, as the coins, the progress
        // and the next button depend on it.
        var (success, best) = (DrawIn.IsSuccess(ratingIndex), drawIn.CurrentStarRating);
        // Pays only the gain over the best: if coinsPerStar were 0, 10, 20, 30, 50, four stars
        // after two would pay 50 - 20 = 30, and a repeat 0.
        var coins = success ? Math.Max(0, drawIn.coinsPerStar[ratingIndex] - drawIn.coinsPerStar[best]) : 0;
        Report(success, coins);

        ShowPrizeBar();
        // Only a drawing's first success counts, so replaying it adds no progress.
        if (success && best == 0)
            DrawIn.PrizeProgress++;
        if (success)
            Award(coins);

        // A better rating saves itself, and with it the coins and the progress that it has earned.
        drawIn.SetStarRating(ratingIndex);
        ShowResult(success, canMoveOn: success || best > 0);

        if (success)
        {
            Celebrate();
            yield return Start(ShowStars());
            yield return Start(ShowCoins(coins));
        }
        else
        {
            // Leaving or restarting sooner cancels this, since EndAttempt stops the panel's
            // routines.
            Start(QuessaUtils.Delay(failRestartDelay, BtnRestart));
        }

        eorFinished = true;
    }

    public IEnumerable<Wait> ShowStars()
    {
        yield return Pause(starShowDelay);
        while (starsShown < ratingIndex)
        {
            ShowNextStar();
            if (starsShown == (int)DrawIn.Rating.Great)
            {
                Sound.Play(Cheering);
                // Runs on Game because this panel's StopAllRoutines would cancel it and leave the
                // cheering playing.
                Game.Inst.Start(QuessaUtils.Delay(1, () => Sound.Stop(Cheering)));
            }

            yield return Pause(starShowInterval);
        }

        // Buttons count from 0, so after two stars button 2 offers the third; after four, no
        // button of the four matches.
        OfferBonusStarAt(starsShown);
    }

    public void Btn3Stars() => AdManager.ShowRewardedAd("DrawInBonusStar", AddLastStar);

    /// <summary>Saves the star at once, so that the player keeps it however soon they leave, and shows it after the coins.</summary>
    public void AddLastStar()
    {
        skipStars = false;
        DrawIn.Inst.SetStarRating(++ratingIndex);
        Analytics.Instance.Custom("DrawInBonusStar");
        // Hides the offer until the new star is shown, so that it cannot be taken again meanwhile.
        OfferBonusStarAt(null);
        Start(QuessaUtils.WaitForCondition(() => eorFinished, () =>
        {
            ShowNextStar();
            Shape.SetRatingState(ratingIndex, isMenu: false);
            OfferBonusStarAt(ratingIndex);
        }));
    }

    private static void Report(bool success, int coins)
    {
        var data = new Dictionary<string, object> { ["Score"] = coins };
        if (success)
            Analytics.Instance.LevelComplete(AnalyticsName, DrawIn.CurrentLevelIndex, data);
        else
            Analytics.Instance.LevelFail(AnalyticsName, DrawIn.CurrentLevelIndex, data);
    }

    /// <summary>A wait that a click cuts short.</summary>
    private Routine Pause(float seconds) => Start(QuessaUtils.Delay(seconds, skip: () => skipStars));

    private void ShowPrizeBar()
    {
        // Without the cast, integer division would drop the fraction and leave the bar empty until
        // the goal is reached.
        prizeSlider.Value = (float)DrawIn.PrizeProgress / RemoteSync.DrawInRewardLevels;
        (currentPrizeLevelText.Text, nextPrizeLevelText.Text) = ($"{DrawIn.PrizeLevel + 1}", $"{DrawIn.PrizeLevel + 2}");
    }

    private void ShowResult(bool success, bool canMoveOn)
    {
        Shape.SetRatingState(ratingIndex, isMenu: false);
        playerLine.Enabled = false;
        OfferBonusStarAt(null);
        nextButton.SetActive(canMoveOn);
        starContainer.SetActive(success);
        failContainer.SetActive(!success);
        textPopups[ratingIndex].SetActive(true);
        mainEorContainer.SetActive(true);
    }

    private void HideResult()
    {
        foreach (var each in (SceneObject[])[mainEorContainer, .. starFillAnims.Select(star => star.Owner), .. textPopups, .. eorPfx])
            each.SetActive(false);
        skipStars = false;
    }

    private void Celebrate()
    {
        Sound.Play("Player_Goal_Get");
        Sound.Play("UI_Goal_Get");
        Sound.Stop(DrawingLoop);
        Sound.Stop("Music_Splash_Lp");
        eorPfx[ratingIndex - 1].SetActive(true);
    }

    private void ShowNextStar()
    {
        // The old count is the index and the new one names the sound: the first star is animation
        // 0 with sound 01.
        starFillAnims[starsShown++].Owner.SetActive(true);
        Sound.Play($"UI_EOR_Stars_Seq_0{starsShown}");
    }

    private void OfferBonusStarAt(int? position)
    {
        for (var i = 1; i < bonusStarButtons.Length; i++)
            bonusStarButtons[i]?.SetActive(i == position);
    }
}
