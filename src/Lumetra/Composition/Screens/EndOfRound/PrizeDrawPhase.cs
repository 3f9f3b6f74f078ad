/*
 * Builds the card draw that ends in a reward. ItemDraw deals cards made by PrizeCard and shows
 * each prize with CoinsFace or PenFace; EORItemDraw wraps it as a phase of the round. A press on a
 * card's back calls SelectItem on its container, and the reward comes back through OnApplyReward
 * to the end-of-round panel. The card's own animator handles the look of the flip, apart from the
 * choice of prize.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>Three cards to pick from, and the star that flies to the one that is picked.</summary>
internal static class PrizeDrawPhase
{
    /// <summary>
    /// Also sets the grid's cells, the area of the twinkle and the height of the video badges.
    /// </summary>
    private static readonly Vector2 CardSize = new(250, 330);

    public static EORItemDraw Build(Pencil[] pens)
    {
        var content = Box(0, 0,
            Banner(LocIDs.LuckyPickReward, Palette.Plum, 620, 100).At(0, 276),
            CostumedBird.Build(140, "Anticipation").At(-520, -300),
            Grid(3, CardSize, 44).At(0, 10).Keep(out SceneObject table),
            Row(10).At(0, -262).Keep(out SceneObject tokens));

        // The waiting, spent and flying tokens are 72 units wide alike. The spent one draws
        // nothing but still takes its place, so the row doesn't close up as picks are used.
        var draw = content.Attach(new ItemDraw
        {
            drawOptions = Prizes.LevelDraw(pens, Template.Of(PenFace)),
            // A row that is dealt leaves the pool and another takes its place, so a run of places is no run of prizes.
            maximumSubsequentPrizeDraws = 0,
            drawOptionsParent = table,
            drawContainerPrefab = Template.Of(PrizeCard),
            unlockedDrawVisualiser = Template.Of(CoinsFace),
            pendingDrawOptionsParent = tokens,
            pendingDrawVisualiser = Template.Of(() => Box(72, 72, Icon(Icons.Star, 72).Pulsing(0.08f)).Attach(new PooledObject())),
            spentDrawVisualiser = Template.Of(() => Box(72, 72).Attach(new PooledObject())),
            animatedSelectionObject = Template.Of(() => Icon(Icons.Star, 72).Attach(new PooledObject())),
            animatedSelectionDuration = 0.28f,
        });
        // The draw itself gives nothing out; without this handler a revealed prize would not reach
        // the player.
        draw.OnApplyReward += reward => PNL_EOR.Inst.AwardDrawReward(reward);

        var phase = Sheet("Prize draw", content).Hidden().Attach(new EORItemDraw
        {
            itemDraw = draw,
            redrawAdPlacement = "LuckyDip",
            playSequenceAudio = true,
            allowEarningRemaining = true,
        });
        // Off disables the phase only at its end, so the cards can be seen leaving.
        phase.Owner.Add(new Animator(PopIn("On", content, delay: 0.1f), PopOut("Off", content).AtEnd(phase.DisableSelf)));
        return phase;
    }

    private static ItemDrawContainer PrizeCard()
    {
        // The press callback needs the container, which can only be made once the back exists, so
        // the variable is captured first and filled in below.
        ItemDrawContainer card = null!;
        var cover = Card(CardSize.X, CardSize.Y, Palette.Blue, Picture(Sprite.Load("rewards/card-back"), 216, 292));
        var back = Pressable("Card", cover, () => card.SelectItem());
        // The prize box starts empty and serves as revealParent. What is put there stays out of
        // sight with the front until the flip.
        var front = Card(CardSize.X, CardSize.Y, Palette.White,
            Patch(190, 190, Palette.PaleSun, 95).At(0, 44),
            Box(0, 0).Keep(out SceneObject prize));
        var leaf = Box(0, 0, back, front);
        var burst = Confetti.Burst(playOnEnable: false);

        // Closed turns the back up on entry, so a card that was revealed before is reset. Reveal
        // first straightens the leaf from its idle sway, then narrows it to 0.02 of its width at
        // 0.1 seconds and swaps the faces at that moment, when the change can't be seen. The leaf
        // is full width again at 0.36.
        var animator = new Animator(
            new Clip("Closed").OnEnter(() => Show(faceUp: false)).Stretch(leaf, (0, 1, 1)).Looped()
                .Turn(leaf, (0, 0), (0.6f, 1.5f), (1.8f, -1.5f), (2.4f, 0)),
            new Clip("Reveal").Turn(leaf, (0, 0))
                .Stretch(leaf, (0, 1, 1), (0.1f, 0.02f, 1.12f, Ease.In), (0.36f, 1, 1, Ease.Overshoot))
                .At(0.1f, () => Show(faceUp: true))
                .At(0.1f, burst.Part<ParticleSystem>().Play)
                .At(0.3f, () => PNL_EOR.Inst.FlyCoins(leaf)));

        // The burst and the badges are beside the leaf, not in it, so the flip doesn't squeeze
        // them. Both badges take the same spot on the lower edge and differ only in colour.
        card = Box(CardSize.X, CardSize.Y,
            animator,
            leaf,
            Box(0, 0, Confetti.Twinkle(CardSize)).Keep(out SceneObject prompt),
            VideoBadge(Palette.White, LocIDs.Get).Keep(out SceneObject secondPick),
            VideoBadge(Palette.PaleSun, LocIDs.Get).Keep(out SceneObject thisCard),
            burst)
        .Attach(new ItemDrawContainer
        {
            revealParent = prize,
            callToActionObject = prompt,
            adRequirementObject = secondPick,
            individualAdRequirementObject = thisCard,
            onRewardReveal = () => Sound.Play("UI_Card_Flip"),
        });
        return card;

        // The two faces overlap, so they are always switched as a pair.
        void Show(bool faceUp)
        {
            back.SetActive(!faceUp);
            front.SetActive(faceUp);
        }
    }

    /// <summary>
    /// Half the card's height down and 4 units up, at -161, so that the badge straddles the lower
    /// edge.
    /// </summary>
    private static SceneObject VideoBadge(Color color, LocIDs caption) =>
        Chip(color, Icon(Icons.Clip, 52), Text(caption, TextSize.Body, 140)).At(0, -CardSize.Y / 2 + 4).PoppingIn(0.5f);

    /// <summary>
    /// Fills in both the picture and the amount, whereas PenFace has a fixed caption and leaves
    /// valueTextDisplay unset.
    /// </summary>
    private static ItemUnlockVisualiser CoinsFace() =>
        Box(0, 0, Picture(null, 150, 150).At(0, 44).Keep(out Image picture), Text("", 60, 210).At(0, -104).Keep(out Label amount))
            .Attach(new ItemUnlockVisualiser { revealDisplays = new() { spriteDisplay = picture, valueTextDisplay = amount } });

    private static ItemUnlockVisualiser PenFace() =>
        Box(0, 0,
            Picture(null, 90, 210).At(0, 44).Tilted(-30).Swaying(6).Keep(out Image picture),
            Paragraph(LocIDs.EOR_NewPen, 214, 86, 36).At(0, -106))
            .Attach(new ItemUnlockVisualiser { revealDisplays = new() { spriteDisplay = picture } });
}
