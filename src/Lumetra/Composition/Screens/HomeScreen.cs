/*
 * Lays out the home screen and hands its changing pieces to PNL_GameSelect, which gets the labels,
 * pictures, badges and animators collected here through out variables. The menu's buttons either
 * switch panels through PanelManager or call PNL_Nav and PNL_GameSelect. The birds stand on the
 * meadow, except the builder, which belongs to the play button. Each small bird has an outer
 * animator that turns one Idle call into a single jump.
 */
using Corvane;
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The home screen: the bird and its friends on the left, and the ways into the game on the right.</summary>
public static class HomeScreen
{
    /// <summary>
    /// The play button and both rows of tiles fill this width, so their edges line up.
    /// </summary>
    private const float MenuWidth = 492;
    private const float Gap = 18;

    public static SceneObject Build()
    {
        var bird = Birds.Large(Environment.Outdoor, 230).At(-330, MeadowGround);
        var knight = Friend(Environment.Medieval, 92).At(-545, MeadowGround);
        var astronaut = Friend(Environment.Space, 92, facesLeft: true).At(-60, MeadowGround);
        // Placed in the play button's own units. The card is 172 high, so its top edge is at 86,
        // and feet at 84 stand on it.
        var builder = Friend(Environment.Construction, 58, facesLeft: true).At(-190, 84);

        // The column adds ShadowDepth to the gap, because a card's shadow takes up room below it
        // that the rows don't have to allow for sideways.
        var menu = Column(Gap + ShadowDepth,
            PlayButton(out var level, out var picture, out var playAnim).With(builder),
            Row(Gap,
                Tile("Levels", LocIDs.Home_Levels, Icons.Book, Palette.Sun, 2, Opening(PanelID.SeasonSelect), out var levelsBadge),
                Tile("Pens", LocIDs.Home_Pens, Icons.Pencil, Palette.Pink, 2, () => PNL_Nav.Inst.BtnPencils(), out var pensBadge)),
            Row(Gap,
                Tile("Daily", LocIDs.Home_Daily, Icons.Calendar, Palette.PaleBlue, 3, Opening(PanelID.DailyChallenges), out var dailyBadge),
                Tile("Minigames", LocIDs.Minigames, Icons.Minigames, Palette.Lilac, 3, Opening(PanelID.MinigameSelect), out var gamesBadge),
                Tile("Shop", LocIDs.Home_Shop, Icons.Shop, Palette.PaleSun, 3, () => PNL_Nav.Inst.BtnStore(), out var shopBadge)));

        var calendar = Card(224, IconButtonSize, Palette.PaleMint, Icon(Icons.Door, 50).Pin(Side.Left, 12),
            NavBar.Caption(LocIDs.Advent_Title).At(27, 0));
        var advent = Pressable("Advent", calendar, Opening(PanelID.AdventCalendar)).Pin(Side.BottomRight, Margin, NavBar.OffersMargin);
        // The builder is passed twice, as miniGameAnim and as one of anims, so both uses drive the
        // same animator. The play button's pictures follow the order of Theme.All, and a change in
        // that order changes which cover an index finds.
        return Page(PanelID.GameSelect, Meadow().With(knight, astronaut, bird), Logo(570).At(-235, 190).Swaying(1, 5), menu.At(340, -4),
            advent)
            .With(new AdventGreeter())
            .WithNav(back: false, home: false, settings: true, rewards: true, freePen: true)
            .WithCurrency()
            .WithStars()
            .With(new PNL_GameSelect
            {
                audioOnEnable = MenuMusic.Playing(),
                levelNumberText = level,
                playButtonEnvironmentSprites = [.. Theme.All.Select(theme => theme.Cover)],
                playButtonImage = picture,
                playButtonAnim = playAnim,
                mainAnim = bird.Get<Animator>(),
                miniGameAnim = builder.Get<Animator>(),
                anims = [knight.Get<Animator>(), astronaut.Get<Animator>(), builder.Get<Animator>()],
                levelSelectNotificaion = levelsBadge,
                pensNotificaion = pensBadge,
                dailyChallengesNotificaion = dailyBadge,
                minigamesNotificaion = gamesBadge,
                storetNotificaion = shopBadge,
            });
    }

    /// <summary>
    /// Returns a callback, so PanelManager.Instance is looked up at the press and not while the
    /// screen is being built.
    /// </summary>
    private static Action Opening(PanelID screen) => () => PanelManager.Instance.SwitchToScreen(PanelID.GameSelect, screen);

    private static SceneObject PlayButton(out UILocLabelText level, out Image picture, out Animator animator)
    {
        // The level reads 1 until PNL_GameSelect fills it in through the label handed out here.
        var face = Card(MenuWidth, 172, Palette.Mint,
            Photo(null, 176, 132).Keep(out picture).With(Icon(Icons.Play, 84).Pulsing(0.07f)).Pin(Side.Left, 22).Tilted(2),
            Column(2,
                Text(LocIDs.Play, 74, 250).Inked(),
                Text(LocIDs.Level, TextSize.Body, 250).Filled("1").Keep(out level)).At(96, 4));
        var button = MainButton("Play", face, () => PNL_GameSelect.Inst.BtnOpenCurrentLevel());
        var hand = Icon(Icons.Hand, 84).Pin(Side.BottomRight, -6, -18).Tilted(30);
        // OnIdle keeps the hand invisible. FTUEIdle shows it tapping every 0.9 seconds, and its
        // first and last positions are equal so that the loop has no jump.
        animator = new Animator(
            new Clip("OnIdle").Fade(hand, (0, 0)),
            new Clip("FTUEIdle").Looped().Fade(hand, (0, 1)).Move(hand, (0, 12, -14), (0.45f, -4, 8), (0.9f, 12, -14)));
        return button.With(hand, animator);
    }

    /// <summary>
    /// One gap is added before dividing and taken off each tile after. Two in a row are 510 / 2 -
    /// 18 = 237 wide and three are 152; with the gaps between them both rows come to 492.
    /// </summary>
    private static SceneObject Tile(
        string name, LocIDs caption, Sprite icon, Color color, int perRow, Action open, out SceneObject badge) =>
        TileButton(name, caption, icon, open, color, (MenuWidth + Gap) / perRow - Gap).With(Badge().Keep(out badge));

    /// <summary>A small bird that jumps for joy whenever it is its turn.</summary>
    private static SceneObject Friend(Environment environment, float height, bool facesLeft = false)
    {
        // The bird's own animator has the real poses; it is kept for the outer one to command.
        var bird = Birds.Large(environment, height);
        var moves = bird.Get<Animator>();
        // Mirrors only the bird, within a parent that keeps its scale, so placing the friend works
        // the same either way.
        bird.LocalScale = new Vector2(facesLeft ? -1 : 1, 1);
        // Rest does nothing and leaves the bird in its current pose. Playing Idle on this outer
        // animator makes the bird Excited, calms it after 1.2 seconds and returns to Rest, so each
        // call gives one jump. The bird's own Idle is a different clip.
        return new SceneObject("Friend")
        {
            bird,
            new Animator(
                new Clip("Rest"),
                new Clip("Idle").OnEnter(() => moves.Play("Excited")).At(1.2f, () => moves.Play("Idle")).Then("Rest")),
        };
    }
}
