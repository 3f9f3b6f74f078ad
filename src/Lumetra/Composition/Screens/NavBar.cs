using static Lumetra.Composition.Kit;
using static Lumetra.PopupWindowContainer;
using Timer = Lumetra.TimeField.DataField;

namespace Lumetra.Composition;

/// <summary>The ways out of a screen in the top-left corner, and what is on offer in the bottom-left one.</summary>
public static class NavBar
{
    /// <summary>How far the offers stand above the window's foot.</summary>
    public const float OffersMargin = 18;

    private const float CaptionWidth = 148;

    private static PNL_Nav Nav => PNL_Nav.Inst;

    public static SceneObject Build() =>
        Bar(PanelID.Nav,
            Row(12,
                IconButton("Back", Icons.Back, () => Nav.BtnBack()).Sounding(UIAudioTriggerTypes.Out).Keep(out SceneObject back),
                IconButton("Home", Icons.Home, () => Nav.BtnHome()).Sounding(UIAudioTriggerTypes.Out).Keep(out SceneObject home),
                IconButton("Settings", Icons.Settings, () => Nav.BtnSettings()).Keep(out SceneObject settings))
                .Pin(Side.TopLeft, Margin, Margin),
            Row(14,
                CoinBoost().Keep(out SceneObject boost),
                Offer("Rewards", Icons.Gift, Palette.Lilac, LocIDs.EarnAwards, PopupIDs.EarnedReward).Keep(out SceneObject rewards),
                TimedOffer("Free pen", null, Palette.Pink, LocIDs.Free, Timer.FreePenTimer, PopupIDs.FreePen).Keep(out SceneObject freePen),
                TimedOffer(
                        "Limited season", Icons.Snowflake, Palette.White, LocIDs.Place_Winter, Timer.LimitedSeason, PopupIDs.LimitedSeason)
                    .Keep(out SceneObject season))
                .Pin(Side.BottomLeft, Margin, OffersMargin))
        .With(new PNL_Nav
        {
            backButton = back,
            homeButton = home,
            settingsButton = settings,
            coinBoostButton = boost,
            earnedRewardsButton = rewards,
            freePenButton = freePen,
            freePenImage = freePen.Part<Image>(),
            limitedSeasonButton = season,
        });

    /// <summary>A plain button, which gives way to a countdown while the boost runs.</summary>
    private static SceneObject CoinBoost()
    {
        var idle = Offer("Boost", Icons.Boost, Palette.PaleSun, LocIDs.Store_Boost, PopupIDs.CoinBoost);
        var running = TimedOffer("Boost", Icons.Boost, Palette.PaleMint, LocIDs.Store_Boost, Timer.CoinBoostTimer, PopupIDs.CoinBoost);
        return Row(0, idle, running, new EnableSwitch
        {
            type = EnableSwitch.DataField.CoinBoostActive,
            enabledStateObjects = [running],
            disabledStateObjects = [idle],
        });
    }

    /// <summary>An offer that says in a word what it is.</summary>
    private static SceneObject Offer(string name, Sprite icon, Color color, LocIDs caption, PopupIDs popup) =>
        Pressable(name, Face(icon, color, Caption(caption)), Opening(popup));

    /// <summary>An offer that lasts for a while, with its time left below its name.</summary>
    private static SceneObject TimedOffer(string name, Sprite? icon, Color color, LocIDs caption, Timer timeLeft, PopupIDs popup)
    {
        var countdown = Text("", TextSize.Small, CaptionWidth).BoundBy(new TimeField { type = timeLeft, daysText = LocIDs.Countdown_Days });
        return Pressable(name, Face(icon, color, Column(0, Text(caption, 20, CaptionWidth), countdown)), Opening(popup)).Hidden();
    }

    /// <summary>A word or two beside an offer's icon, on two lines where a language needs them.</summary>
    public static SceneObject Caption(LocIDs caption) => Paragraph(caption, CaptionWidth, IconButtonSize - 12, TextSize.Small);

    private static SceneObject Face(Sprite? icon, Color color, SceneObject words) =>
        Card(224, IconButtonSize, color, Icon(icon, 50).Pin(Side.Left, 12).Swaying(10), words.At(27, 0));
}
