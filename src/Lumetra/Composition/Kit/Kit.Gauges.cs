namespace Lumetra.Composition;

public static partial class Kit
{
    /// <summary>A white capsule with a picture at its left end and a text in the rest.</summary>
    public static SceneObject Pill(Sprite? icon, string text, float width = 184, float height = 58) =>
        Box(width, height, Outlined(Palette.White, height),
            Icon(icon, height * 0.8f).Pin(Side.Left, height * 0.14f),
            Text(text, height * 0.55f, width - height * 1.3f).At(height * 0.33f, 0)).Named("Pill");

    /// <summary>The player's coins, always up to date.</summary>
    public static SceneObject CoinPill() =>
        Pill(Icons.Coin, "").BoundBy(new IntField { type = IntField.DataField.TotalCoins }).Named("Coins");

    /// <summary>The stars won in this season out of those that can be, always up to date, with the season's number below.</summary>
    public static SceneObject StarPill() =>
        Pill(Icons.Star, "").BoundBy(new TextFieldNoLoc { type = TextField.DataField.TotalStars }).Named("Stars")
            .With(Text(LocIDs.Season, 18, 160).Inked().At(0, -46)
                .BoundBy(new TextSubstitutionField { type = TextSubstitutionField.DataField.StarSeason }));

    /// <summary>The time that an offer has left, always up to date.</summary>
    public static SceneObject Countdown(TimeField.DataField timer) =>
        Pill(Icons.Clock, "", 270, 70).BoundBy(new TimeField { type = timer, daysText = LocIDs.Countdown_Days });

    /// <summary>Puts a bound field beside the first text on or below the object.</summary>
    public static SceneObject BoundBy(this SceneObject text, Component field)
    {
        text.Part<Label>().Owner.Add(field);
        return text;
    }

    /// <summary>A capsule that fills from the left; its <see cref="Slider"/> holds the value.</summary>
    public static SceneObject ProgressBar(float width, Color color, float height = 40)
    {
        var fill = Patch(0, 0, color, height).Stretched();
        return Box(width, height, Outlined(Palette.White, height),
            Sheet("Track", fill).Stretched(OutlineWidth + 3),
            new Slider { fill = fill.Get<Widget>() }).Named("Bar");
    }

    /// <summary>A row of empty stars, each with a hidden full one on it.</summary>
    public static SceneObject Stars(float size, out SceneObject[] fills, int count = 3)
    {
        fills = [.. Enumerable.Range(0, count).Select(_ => Icon(Icons.Star, size).Hidden())];
        return Row(size * 0.04f, fills.Select(fill => Icon(Icons.StarEmpty, size).With(fill))).Named("Stars");
    }

    /// <summary>A mark on its parent's top-right corner that says there is something new.</summary>
    public static SceneObject Badge() => Icon(Icons.Badge, 40).Pin(Side.TopRight, -12, -12).Swaying(10, period: 1.2f).Named("Badge");

    /// <summary>A word or a number on a small capsule that hugs it, such as "New" or a price.</summary>
    public static SceneObject Chip(Color color, params IEnumerable<ScenePart?> parts) =>
        Box(0, 0,
            new Plate { Color = color, CornerRadius = 40, OutlineWidth = 4, OutlineColor = Palette.Ink },
            new StackLayout { spacing = 6, hugsItems = true, padding = new Insets(16, 16, 6, 6) }).With(parts).Named("Chip");
}
