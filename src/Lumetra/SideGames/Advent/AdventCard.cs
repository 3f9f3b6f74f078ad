/*
 * Shows one AdventData row on one of two faces and hides the other. Init works out the card's
 * state and Fill writes it to the chosen face. UI_AdventCalendar calls Init again once a prize is
 * paid, which turns the card to its completed look.
 */
using Corvane;

namespace Lumetra;

/// <summary>One day of the advent calendar: red on even days, green on odd ones.</summary>
public sealed class AdventCard : Component
{
    private const float FarScale = 0.7f;
    private const float FarDistance = 300;

    public required Face red;
    public required Face green;

    public AdventData currentData = null!;
    public bool isRed;
    public bool isCurrentGame;
    public bool isClaimed;
    public int index;

    public void Init(AdventData data, int index, bool claimed)
    {
        var game = AdventGame.Numbered(data.game);
        (currentData, this.index, isRed, isCurrentGame) = (data, index, data.day % 2 == 0, game is { IsThisGame: true });
        // Earlier days look completed whether or not they were claimed: on the 12th, days 1 to 11
        // do.
        isClaimed = claimed || data.day < TimeUtils.Now.Day;

        red.Card.SetActive(isRed);
        green.Card.SetActive(!isRed);
        // Fill reads the fields set above, so it must come last.
        Fill(isRed ? red : green, game);
    }

    /// <summary>
    /// Full size at 0, 0.85 at a distance of 150 and 0.7 at 300, alike on both sides.
    /// </summary>
    public void OnPosChanged(float relPosX) => Owner.LocalScale = new Vector2(Maths.Lerp(1, FarScale, Math.Abs(relPosX) / FarDistance));

    private static Sprite? Art(string? name) => Resources.Exists($"art/{name}.svg") ? Sprite.Load(name!) : null;

    private void Fill(Face face, AdventGame? game)
    {
        face.DayTitle.Set(LocIDs.Advent_Day, [$"{currentData.day}"]);
        if (isCurrentGame)
            face.Subtitle.Set(LocIDs.Advent_Collect);
        else
            face.Subtitle.SetTextDirectly(game?.Invitation ?? "");

        // Only the first reward is shown. "coins.100" gives "100", while "pens.Santa" gives
        // "Santa", which has no leading digit, so its label is hidden.
        var amount = currentData.rewards[0].Split('.').ElementAtOrDefault(1) ?? "";
        face.RewardAmount.Text = amount;
        face.RewardAmount.Owner.SetActive(char.IsDigit(amount.FirstOrDefault()));
        face.RewardIcon.Sprite = Art(currentData.iconsRewards[0]);
        face.MainImage.Sprite = Art(currentData.iconMain);
        face.GameIcon.Sprite = Art(game?.Icon);
        face.Active.SetActive(!isClaimed);
        face.Completed.SetActive(isClaimed);
    }

    /// <summary>The card in one of its two colours.</summary>
    public sealed record Face(
        SceneObject Card,
        SceneObject Active,
        SceneObject Completed,
        UILocLabelText DayTitle,
        UILocLabelText Subtitle,
        Image GameIcon,
        Image MainImage,
        Image RewardIcon,
        Label RewardAmount);
}
