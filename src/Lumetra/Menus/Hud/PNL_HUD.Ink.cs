namespace Lumetra;

// The ink bar. A star sits where the falling ink will lose it.
public sealed partial class PNL_HUD
{
    public required Slider leadSlider;
    public required Widget leadSliderRt;
    public required Animator starMarkerAnim2;
    public required Widget starMarkerRt2;
    public required Animator starMarkerAnim3;
    public required Widget starMarkerRt3;

    private int prevStars = Game.MaxStars;

    private static int StarsAwarded => Game.Inst.CurrentLevelSegment?.CurrentStarsAwarded ?? Game.MaxStars;

    /// <summary>Shows the share of the ink that is left, and drops a star that has just been lost.</summary>
    public void UpdateLeadDisplay(float leadPct)
    {
        leadSlider.Value = leadPct;

        // One quick stroke can pass both markers between two updates.
        var stars = StarsAwarded;
        if (stars < 3 && prevStars >= 3)
            starMarkerAnim3.Play("Off");
        if (stars < 2 && prevStars >= 2)
            starMarkerAnim2.Play("Off");
        prevStars = stars;
    }

    /// <summary>Brings the markers up to date after ink was given back.</summary>
    public void ResetLeadDisplay()
    {
        ShowMarker(starMarkerAnim3, StarsAwarded >= 3);
        ShowMarker(starMarkerAnim2, StarsAwarded >= 2);
    }

    private static void ShowMarker(Animator marker, bool earned)
    {
        var state = earned ? "On" : "Off";
        if (marker.StateName != state)
            marker.Play(state);
    }

    private void InitStarMarkers()
    {
        var fullInk = Game.Inst.leadMultiplierFor3Stars;
        PlaceMarker(starMarkerRt2, 1 - Game.Inst.leadMultiplierFor2Stars / fullInk);
        PlaceMarker(starMarkerRt3, 1 - 1 / fullInk);
        starMarkerAnim2.Play("On");
        starMarkerAnim3.Play("On");
        prevStars = Game.MaxStars;
    }

    private void PlaceMarker(Widget marker, float inkLeft) =>
        marker.AnchoredPosition = marker.AnchoredPosition with { X = leadSliderRt.Width * inkLeft - marker.Width / 4 };
}
