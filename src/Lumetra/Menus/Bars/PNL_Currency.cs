namespace Lumetra;

/// <summary>The bar with the player's coins and stars, to which other screens fly what was earned.</summary>
public sealed class PNL_Currency : BasicPanel
{
    private const int AddedCoins = 1000;

    private static readonly PanelID[] ScreensWithoutStars =
        [PanelID.SeasonSelect, PanelID.EOR, PanelID.Scratchie, PanelID.DrawIn, PanelID.DrawInSelect];

    public required SceneObject coinIcon;
    public required SceneObject hintIcon;
    public required SceneObject starDisplay;
    public required SceneObject hintDisplay;

    /// <summary>The parent of whatever flies to the icons.</summary>
    public required SceneObject flyoutContainer;

    public static PNL_Currency Inst { get; private set; } = null!;

    /// <summary>For trying out prices. No control of the game is bound to it.</summary>
    public void BtnAddCurrency() => Game.EarnCoins(AddedCoins);

    protected override void OnCreate() => Inst = this;

    protected override void OnEnable()
    {
        starDisplay.SetActive(!ScreensWithoutStars.Any(PanelManager.Instance.IsScreenShown));
        // Hints are unlimited, so there is nothing to count.
        hintDisplay.SetActive(false);
    }
}
