/*
 * Builds the scratch card page and wires it to a PNL_Scratchie. An empty holder for the card lies
 * under a foil of equal size, with the frame and a demonstrating hand above. The hand appears on
 * each transition to the page and goes when the stopwatch is switched on. Stopwatch, Offer, Foil
 * and Marker build the pieces, handing out the parts that the panel needs to change.
 */
using static Lumetra.Composition.Kit;
using static Lumetra.PNL_Scratchie;

namespace Lumetra.Composition;

/// <summary>The scratch card under its foil, with the birds found on its left, the stopwatch on its right and the offer below.</summary>
public static class ScratchCardScreen
{
    private const float Rim = 18;
    private const float SideX = 548;

    private static PNL_Scratchie Board => PNL_Scratchie.Inst;

    /// <summary>
    /// The second figure is a weight, not an amount. The weights add up to 20 and fall as the prize
    /// grows, from 5 for 25 coins to 1 for 150.
    /// </summary>
    private static RewardDefinition[] Rewards => [Coins(25, 5), Coins(40, 5), Coins(50, 4), Coins(60, 3), Coins(80, 2), Coins(150, 1)];

    public static SceneObject Build()
    {
        var (hand, stopwatch) = (Hand(), Stopwatch(out var seconds, out var dial));
        // The argument is ignored on purpose of effect: the hand is switched off when the
        // stopwatch appears and again when it goes, so it doesn't return at the end of a round.
        stopwatch.Add(new WhileShown { changed = _ => hand.SetActive(false) });
        // Order matters inside the card: the holder comes first, then the foil that covers it,
        // then frame and hand. The card measures 880 + 2 * 18 = 916 by 506, and the frame's inset
        // of 14 starts it 4 outside the picture.
        var page = Page(PanelID.Scratchie, Rays(Palette.Lilac),
            Card(ScratchCards.Width + 2 * Rim, ScratchCards.Height + 2 * Rim, Palette.Coral,
                Box(ScratchCards.Width, ScratchCards.Height).Keep(out SceneObject holder),
                Foil().Keep(out ScratchieMask mask),
                Sheet("Frame", new Plate { Color = Color.Clear, CornerRadius = 12, OutlineWidth = 6, OutlineColor = Palette.Ink })
                    .Stretched(Rim - 4),
                hand),
            Banner(LocIDs.Scratch_Prompt, Palette.Plum, 620, 74).At(0, 308),
            Card(132, 164, Palette.White,
                Picture(Birds.Standing(Environment.Outdoor), 108, 108).At(0, 24),
                Text("", TextSize.Large, 110).Keep(out Label found).At(0, -48)).At(-SideX, 0).Tilted(3),
            stopwatch.At(SideX, 0),
            Sheet("Markers").Keep(out SceneObject markers),
            Offer(out var doubling, out var missed).Keep(out SceneObject offer).At(0, -307));

        page.Get<Panel>().addToNavigationHistory = false;
        // The hand was switched off in the last round, so each arrival has to switch it on again.
        page.Get<Panel>().onTransitionOn += () => hand.SetActive(true);
        // Back does the same as declining the offer: both call BtnNextLevel. The entries of
        // flights and flyoutIntervals pair up, coins with 0.06 and hints with 0.3, in the same
        // coin, hint order as typeObjects in Marker.
        return page.WithNav(home: false, onBack: () => Board.BtnNextLevel()).WithCurrency().With(new PNL_Scratchie
        {
            scratchieDefinitions = ScratchCards.All(),
            rewardDefinitions = Rewards,
            mask = mask,
            scratchieHolder = holder,
            revealPfx = Template.Of(() => Confetti.Sparks().AtDepth(UiDepth.Bars).Attach(new TimedDestroy())),
            rewardsFoundText = found,
            timerText = seconds,
            timerObject = stopwatch,
            timerDial = dial,
            timerDialSpeed = 360,
            textureSizeMultiplier = 1,
            scratchRadius = 30,
            scratchieRewardPrefab = Template.Of(Marker),
            rewardDisplayParent = markers,
            markerRise = 84,
            watchAdsButton = offer,
            watchAdsDelay = 0.5f,
            watchAdsCountdownTime = 6,
            watchAdsDouble = doubling,
            watchAdsUnlockAll = missed,
            flights = [Flyouts(Icons.Coin, IntField.DataField.TotalCoins), Flyouts(Icons.Hint, IntField.DataField.HintsAvailable)],
            flyoutIntervals = [0.06f, 0.3f],
        });

        // The Kit prefix is required, because this local function hides the imported one of the
        // same name.
        static Flight Flyouts(Sprite icon, IntField.DataField counter) =>
            Kit.Flyouts(icon, counter, seconds: 0.5f, leastStray: 1, mostStray: 2, upOrDown: true);
    }

    /// <summary>
    /// Takes the quantity first, whereas RewardDefinition takes the weight first.
    /// </summary>
    private static RewardDefinition Coins(int quantity, float weight) => new(weight, RewardType.Coins, quantity);

    /// <summary>
    /// One image serves both as the scratch mask and as the surface graphic. It has the size of the
    /// holder beneath, so foil and card line up edge to edge.
    /// </summary>
    private static SceneObject Foil() => Picture(null, ScratchCards.Width, ScratchCards.Height).Named("Foil").Keep(out Image foil)
        .With(new ScratchieMask
        {
            scratchMask = foil,
            surfaceArt = Sprite.Load("scratch/foil"),
            scratchSurfaceGraphics = [foil],
            revealFadeTime = 0.9f,
        });

    /// <summary>Shows what to do until the first scratch.</summary>
    private static SceneObject Hand()
    {
        var hand = Icon(Icons.Hand, 110);
        // The last key repeats the first position, (170, -40), so the loop restarts without a
        // jump.
        var rubbing = new Clip("Rub")
            .Move(hand, (0, 170, -40), (0.3f, 320, -20), (0.6f, 180, -100), (0.9f, 330, -80), (1.2f, 190, -160), (1.8f, 170, -40));
        return Box(0, 0, hand, new Animator(rubbing.Looped()));
    }

    /// <summary>
    /// The dial is a box of no size with a dot 52 above its centre. Turning the box carries the dot
    /// in a circle around the seconds, which share its centre at (0, -9).
    /// </summary>
    private static SceneObject Stopwatch(out Label seconds, out SceneObject dial) => Picture(Sprite.Load("scratch/stopwatch"), 140, 160)
        .With(Box(0, 0, Patch(12, 12, Palette.White).At(0, 52)).At(0, -9).Keep(out dial), Text("", 52, 70).Keep(out seconds).At(0, -9))
        .PoppingIn().Hidden();

    /// <summary>
    /// Both captions sit in the one ad button, and neither is hidden by itself. They are handed out
    /// separately so that the panel can choose between them.
    /// </summary>
    private static SceneObject Offer(out SceneObject doubling, out SceneObject missed)
    {
        doubling = Caption(LocIDs.Scratch_Double);
        missed = Caption(LocIDs.Scratch_RewardAll);
        return Row(20,
            TextButton("NoThanks", LocIDs.NoThanks, () => Board.BtnNextLevel(), Palette.White, height: 76),
            Pressable("WatchAd", Card(500, 76, Palette.Mint, doubling, missed), () => Board.BtnWatchAd())).PoppingIn().Hidden();

        static SceneObject Caption(LocIDs text) => Row(12, Icon(Icons.Clip, 52), Paragraph(text, 330, 62, 36), Icon(Icons.Coins, 52));
    }

    /// <summary>
    /// The collected and missed cards occupy the same place, and the coin and hint icons share a
    /// row with the quantity. UI_ScratchieReward receives each of them to pick what a marker shows.
    /// </summary>
    private static UI_ScratchieReward Marker() => Box(0, 0,
            Card(156, 62, Palette.PaleSun, Corner(Icon(Icons.TickBadge, 38))).Keep(out SceneObject collected),
            Card(156, 62, Palette.Stone, Corner(Icon(Icons.Lock, 38))).Keep(out SceneObject missed),
            Row(6,
                Icon(Icons.Coin, 42).Keep(out SceneObject coin),
                Icon(Icons.Hint, 42).Keep(out SceneObject hint),
                Text("", 36, 80).Keep(out Label quantity)))
        .Named("Marker").PoppingIn()
        .Attach(new UI_ScratchieReward
        {
            collectedObject = collected,
            missedObject = missed,
            typeObjects = [coin, hint],
            quantityText = quantity,
        });

    /// <summary>
    /// The negative inset pushes the badge 14 beyond the card's corner.
    /// </summary>
    private static SceneObject Corner(SceneObject badge) => badge.Pin(Side.TopRight, -14, -14);
}
