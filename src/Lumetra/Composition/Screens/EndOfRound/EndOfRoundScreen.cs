/*
 * Assembles the page shown after a won level and wires it to PNL_EOR, which runs it. An animator
 * first plays the bird's act, whose clip calls SpawnWinAnim at its start and StartEor at its end.
 * The stars, tickets, lucky pen and prize draw phases are built beforehand and handed to the panel
 * with the buttons and containers it controls. Pieces wrapped by Revealed appear and vanish
 * through their IsVisible flag, while WhileShown callbacks tie some of them to the stars phase or
 * to a button.
 */
using Corvane;
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The bird's act after a win, then the phases, with the ways out along the bottom.</summary>
public static class EndOfRoundScreen
{
    /// <summary>
    /// Read when a handler runs, since the panel is created only at the end of Build.
    /// </summary>
    private static PNL_EOR Eor => PNL_EOR.Inst;

    public static SceneObject Build(Pencil[] pens)
    {
        var act = new Animator(new Clip("Act").At(0, () => Eor.SpawnWinAnim()).At(WinActs.Length, () => Eor.StartEor()));
        var stars = new StarsPhase();
        var (tickets, luckyPen, prizeDraw) = (TicketsPhase.Build(), LuckyPenPhase.Build(), PrizeDrawPhase.Build(pens));

        // The two Next buttons look and act alike but go to the panel separately, as nextButton
        // and tapToContinueButton. Only the second, goOn, also governs the tap area that covers
        // the page.
        var page = Page(PanelID.EOR, Rays(Palette.PaleMint).Keep(out Graphic rays),
            Confetti.Shower(),
            TapArea("Hurry", () => Hurry(act)),
            Box(0, 0, act).Keep(out SceneObject stage),
            Icon(Icons.Trophy, 300).PoppingIn().Hidden().Keep(out SceneObject trophy),
            Revealed(TapArea("Continue", () => Eor.BtnNextLevel()), out var anywhere),
            Guest(Environment.Space).At(-590, -60).Keep(out SceneObject leftGuest),
            Guest(Environment.Winter).At(520, -235).Keep(out SceneObject rightGuest),
            stars.Phase.Owner,
            tickets.Owner,
            prizeDraw.Owner,
            Revealed(Banner(LocIDs.LevelComplete, Palette.Coral, 620, 100).ClickedThrough().Keep(out SceneObject banner)
                .Pin(Side.Top, 0, 34),
                out var title),
            Revealed(Shortcuts().Pin(Side.BottomLeft, Margin, Margin + 4), out var shortcuts),
            Revealed(Row(16,
                IconButton("Retry", Icons.Retry, () => Eor.BtnRetry()).Keep(out SceneObject retry),
                Next().Keep(out SceneObject next),
                Next().Keep(out SceneObject goOn),
                TextButton("NoThanks", LocIDs.NoThanks, tickets.RaiseComplete, Palette.White).Keep(out SceneObject noThanks))
                .Pin(Side.BottomRight, Margin, Margin + 4), out var progression),
            luckyPen.Owner);

        // A click anywhere goes on to the prize draw, unless a hasty one would cost the player a spin of the wheel.
        goOn.Add(new WhileShown { changed = shown => anywhere.IsVisible = shown && !Eor.IsAtLastPhase && !PNL_EOR.IsJackpotFull });
        // Retry is offered only while the stars phase is on show, and goes when that phase does.
        stars.Phase.Owner.Add(new WhileShown { changed = retry.SetActive });
        // The shortcuts follow the same phase, but through their reveal rather than SetActive, so
        // that they spring up instead of just appearing.
        stars.Phase.Owner.Add(new WhileShown { changed = shown => shortcuts.IsVisible = shown });
        // Keeps a finished round out of the history, so that going back from a later page does not
        // land on it.
        page.Get<Panel>().addToNavigationHistory = false;

        return page.WithNav(home: false, onBack: () => Eor.BtnBack()).With(new PNL_EOR
        {
            levelNumtext = banner.Part<UILocLabelText>(),
            eorBgImages = [rays],
            eorTitleImage = banner.Part<Graphic>(),
            animHolder = stage,
            animPlaceHolder = trophy,
            eorCharacters = [leftGuest, rightGuest],
            coinsEarnedText = stars.Coins.Part<Label>(),
            coinFlight = Flyouts(Icons.Coin, IntField.DataField.TotalCoins),
            flyoutOrigin = stars.Coins.Part<Image>().Owner,
            jackpotButtonAnim = stars.Jackpot.Button,
            jackpotSlider = stars.Jackpot.Bar,
            jackpotFx = [stars.Jackpot.Sparkles],
            jackpotBg = stars.Jackpot.Plate,
            nextButton = next,
            tapToContinueButton = goOn,
            noThanksButton = noThanks,
            retryButton = retry,
            progressionRevealDelay = 0.1f,
            progressionContainer = progression,
            navigationContainer = shortcuts,
            titleContainer = title,
            luckyTicketsPhase = tickets,
            starsEarnedPhase = stars.Phase,
            luckyPenPhase = luckyPen,
            levelRewardsPhase = prizeDraw,
            autoProgressionSettings = [new(PNL_EOR.EorPhase.LevelRewards, 1.5f)],
        });
    }

    /// <summary>
    /// A tap during the act jumps to its end, where StartEor is placed; once the act is over, a tap
    /// hurries the current phase. A tap halfway finds 0.5 and moves to 1, and the next one finds 1
    /// and takes the other branch.
    /// </summary>
    private static void Hurry(Animator act)
    {
        if (act.NormalisedTime < 1)
            act.Play("Act", normalisedTime: 1);
        else
            Eor.HurrayCurrentPhase();
    }

    /// <summary>
    /// Makes a new button at each call, as the page needs two that can be shown independently.
    /// </summary>
    private static SceneObject Next() => TextButton("Next", LocIDs.EOR_Next, () => Eor.BtnNextLevel(), height: 92);

    private static SceneObject Shortcuts() => Row(14,
        IconButton("Home", Icons.Home, () => Eor.BtnHome()).Sounding(UIAudioTriggerTypes.Out),
        IconButton("Pens", Icons.Pencil, () => Eor.BtnPencils(), Palette.Pink),
        IconButton("Shop", Icons.Shop, () => Eor.BtnStore(), Palette.PaleSun));

    /// <summary>
    /// Starts hidden and is passed to the panel in eorCharacters, to be shown from there.
    /// </summary>
    private static SceneObject Guest(Environment environment) => Picture(Birds.Cheering(environment), 110, 110).Bobbing(8, 0.6f).Hidden();

    /// <summary>A piece that springs up when it is made visible, and is switched off the moment that it is not.</summary>
    private static SceneObject Revealed(SceneObject piece, out AnimatedReveal reveal)
    {
        // Each clip is chosen by IsVisible and sets the piece's active state as it is entered.
        // Hiding has no motion of its own, whereas showing switches the piece on before the pop-in
        // moves it.
        var animator = new Animator(
            new Clip("Hidden").OnEnter(() => piece.SetActive(false)).When("IsVisible", false),
            PopIn("Shown", piece).OnEnter(() => piece.SetActive(true)).When("IsVisible", true));
        reveal = piece.Hidden().Attach(new AnimatedReveal { animator = animator });
        // The animator sits beside the piece, not within it: inside, it would be switched off
        // along with the piece and could never bring it back.
        return Sheet("Reveal", animator, piece);
    }
}
