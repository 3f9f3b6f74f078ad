using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The balances in the top-right corner.</summary>
public static class CurrencyBar
{
    public static SceneObject Build() =>
        Bar(PanelID.Currency,
            Row(14,
                Pill(Icons.Hint, "").BoundBy(new IntField { type = IntField.DataField.HintsAvailable }).Keep(out SceneObject hints),
                StarPill().Keep(out SceneObject stars),
                CoinPill().Keep(out SceneObject coins)).Pin(Side.TopRight, Margin, Margin + 4),
            Sheet("Flyouts").Keep(out SceneObject flyouts))
        .With(new PNL_Currency
        {
            coinIcon = coins.Part<Image>().Owner,
            hintIcon = hints.Part<Image>().Owner,
            starDisplay = stars,
            hintDisplay = hints,
            flyoutContainer = flyouts,
        });

    /// <summary>Makes a page show the current season's star total, whatever the screen before it did with it.</summary>
    public static SceneObject WithStars(this SceneObject page)
    {
        page.Get<Panel>().onTransitionOn += () =>
        {
            Game.PublishStarTotal();
            PNL_Currency.Inst.starDisplay.SetActive(true);
        };
        return page;
    }

    /// <summary>Hides the star total over a page that has nothing to do with the levels.</summary>
    public static SceneObject WithoutStars(this SceneObject page)
    {
        var panel = page.Get<Panel>();
        // The bar shows its stars whenever it comes on, which may be after the page has.
        panel.onTransitionOn += () => panel.ExecuteAtEndOfFrame(() => PNL_Currency.Inst.starDisplay.SetActive(false));
        return page;
    }
}
