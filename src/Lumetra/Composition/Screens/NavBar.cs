using static Lumetra.Composition.Kit;
using static Lumetra.PopupWindowContainer;
using Timer = Lumetra.TimeField.DataField;

namespace Lumetra.Composition;

/// <summary>The ways out of a screen in the top-left corner, and what is on offer in the bottom-left one.</summary>
public static class NavBar
{
    /// <summary>How far the offers stand above the window's foot.</summary>
    public const float OffersMargin = 18;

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
                IconButton("Rewards", Icons.Gift, Opening(PopupIDs.EarnedReward), Palette.Lilac).Keep(out SceneObject rewards),
                TimedOffer("Free pen", null, Palette.Pink, Timer.FreePenTimer, PopupIDs.FreePen).Keep(out SceneObject freePen),
                TimedOffer("Limited season", Icons.Snowflake, Palette.White, Timer.LimitedSeason, PopupIDs.LimitedSeason)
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
        var idle = IconButton("Boost", Icons.Boost, Opening(PopupIDs.CoinBoost), Palette.PaleSun);
        var running = TimedOffer("Boost", Icons.Boost, Palette.PaleMint, Timer.CoinBoostTimer, PopupIDs.CoinBoost);
        return Row(0, idle, running, new EnableSwitch
        {
            type = EnableSwitch.DataField.CoinBoostActive,
            enabledStateObjects = [running],
            disabledStateObjects = [idle],
        });
    }

    private static SceneObject TimedOffer(string name, Sprite? icon, Color color, Timer timeLeft, PopupIDs popup)
    {
        var countdown = Text("", TextSize.Small, 140).At(27, 0).BoundBy(new TimeField { type = timeLeft, daysText = LocIDs.Countdown_Days });
        var face = Card(224, IconButtonSize, color, Icon(icon, 50).Pin(Side.Left, 12).Swaying(10), countdown);
        return Pressable(name, face, Opening(popup)).Hidden();
    }
}
