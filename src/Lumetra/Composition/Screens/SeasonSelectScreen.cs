/*
 * Builds the page of seasons as a carousel of postcards. Build sets up the page and gives
 * PNL_SeasonSelect a template made by SeasonCard. A card holds its captions and play buttons
 * twice, for a title above the picture and for one below, and its onShown callback adjusts the
 * rest whenever it is given a season.
 */
using Corvane;
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The seasons as postcards in a row, with the title above the picture and below it by turns.</summary>
public static class SeasonSelectScreen
{
    private const float PictureOffset = 52;

    private static Vector2 CardSize => new(400, 430);

    /// <summary>
    /// Needs at least four seasons, as the fourth goes to SeasonNews.
    /// </summary>
    public static SceneObject Build(SeasonDefinition[] seasons)
    {
        // Made once, outside the card's template function, so that SeasonCard only receives it.
        var comingSoon = Template.Of(() => Patch(360, 270, Palette.Stone).With(Icon(Icons.Pencil, 140).Swaying(12), new PooledObject()));
        return Page(PanelID.SeasonSelect, Paper(),
                Title(LocIDs.Home_Levels),
                Carousel("Seasons", CardSize, 44).BetweenBirdAndFlag(Environment.Outdoor, 230, -190).Keep(out ScrollSnap scroll).At(0, 6),
                Arrows(() => PNL_SeasonSelect.Inst.BtnPrev(), () => PNL_SeasonSelect.Inst.BtnNext()))
            .WithNav(settings: true, onBack: () => PanelManager.Instance.ReturnToScreen(PanelID.GameSelect))
            .WithCurrency()
            .With(new SeasonNews { season = seasons[3] }, new PNL_SeasonSelect
            {
                audioOnEnable = MenuMusic.Playing(),
                scroll = scroll,
                buttonHolder = scroll.buttonHolder.Owner,
                seasonButtonPrefab = Template.Of(() => SeasonCard(comingSoon)),
            });
    }

    private static UI_SeasonButton SeasonCard(SceneObject comingSoon)
    {
        var (upper, lower) = (new SceneObject("Upper").At(0, PictureOffset + 8), new SceneObject("Lower").At(0, -PictureOffset - 8));
        // Entry 0 puts the captions above the picture and entry 1 below it. The titles, waiting
        // texts and play buttons keep this order, so one layout index fits them all.
        float[] captionHeights = [146, -146];
        var titles = captionHeights.Select(y => Text(LocIDs.Season, TextSize.Large, 260).At(-44, y + 24)).ToArray();
        var waiting = captionHeights.Select(y => Text(LocIDs.ComingSoon, TextSize.Large, 340).At(0, y)).ToArray();
        var tally = Row(6, Icon(Icons.Star, 34), Text("").Keep(out Label stars));
        var play = captionHeights.Select(y => Card(80, 80, Palette.Mint, Icon(Icons.Play, 50)).At(136, y)).ToArray();
        var padlock = Icon(Icons.Lock, 130);

        var face = Card(CardSize.X, CardSize.Y, Palette.White, [upper, lower, .. titles, .. waiting, .. play, tally, padlock]);
        var button = new UI_SeasonButton
        {
            titleText = [.. titles.Select(title => title.Part<UILocLabelText>())],
            comingSoonText = waiting,
            playButtons = play,
            upperAnimHolder = upper,
            lowerAnimHolder = lower,
            comingSoonAnim = comingSoon,
        };
        button.onShown = season =>
        {
            // A null season gives -1 here, which names the card "Season 0"; the star counts aren't
            // read in that case.
            var index = Array.IndexOf(Game.Inst.seasonDefinitions, season);
            // Neighbours alternate by their place in the strip, not by season, so the card must
            // already stand in its place.
            var layout = button.Owner.SiblingIndex % 2;
            button.Owner.Named($"Season {index + 1}").Tilted(layout == 0 ? 1.2f : -1.2f);
            // The pattern also fails for null, so a card without a season shows no padlock.
            padlock.SetActive(season is { Unlocked: false });
            // A locked season leads only to its first levels, to try them, and its padlock says so instead.
            if (season is { Unlocked: false })
                Array.ForEach(play, button => button.SetActive(false));
            tally.SetActive(season is not null);
            // The tally follows the title, 50 below it: at 120 when the title is at 170, and at
            // -172 when it is at -122.
            tally.Get<Widget>().AnchoredPosition = new Vector2(-44, captionHeights[layout] - 26);
            stars.Text = season is null ? "" : $"{Game.TotalStarsPerSeason[index]}/{Game.TotalPossibleStars[index]}";
        };
        return Pressable("Season", face, button.BtnSelect).Attach(button);
    }
}
