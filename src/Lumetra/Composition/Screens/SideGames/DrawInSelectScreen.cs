/*
 * Builds the paged list of draw-in drawings. SideGameList supplies the page, grid, arrows and
 * range label, which Build passes to a PNL_DrawInSelect on the same page, with Button as the
 * template for each card.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The drawings of draw-in, each as far filled in as it was rated.</summary>
public static class DrawInSelectScreen
{
    private static Vector2 CardSize => new(196, 226);

    public static SceneObject Build()
    {
        var list = new SideGameList<UI_DrawInButton>(PanelID.DrawInSelect, LocIDs.DrawIn_Title, Palette.Sky, CardSize);
        return list.Page.With(new PNL_DrawInSelect
        {
            audioOnEnable = MenuMusic.Playing(),
            levelButtonPrefab = Template.Of(Button),
            levelButtonHolder = list.Holder,
            levelText = list.Range,
            leftButton = list.Previous,
            rightButton = list.Next,
        });
    }

    private static UI_DrawInButton Button()
    {
        // The padlock's patch follows the shape and has nearly the same place and size, so it
        // covers the drawing while lockedStateObjects are shown. The four star fills go to the
        // button.
        var card = Card(CardSize.X, CardSize.Y, Palette.White,
            Box(156, 156).At(0, 24).Keep(out Widget shape),
            Patch(168, 152, Palette.Stone, 14).With(Icon(Icons.Lock, 76)).At(0, 23).Keep(out SceneObject padlock),
            Stars(38, out var fills, count: 4).Pin(Side.Bottom, 0, 14));
        var button = new UI_DrawInButton { objectHolder = shape, starFills = fills, lockedStateObjects = [padlock] };
        return SideGameList<UI_DrawInButton>.Listed("Drawing", card, button);
    }
}
