/*
 * Builds the paged picture list of the colouring game. SideGameList supplies the page, the card
 * grid, the arrows and the range label, and Build hands these to a PNL_ColourItSelect that is
 * added to the same page. PictureButton is the template for one card, and its number and mount
 * colour are filled in later by index.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The pages of the colouring book, waiting for their colours.</summary>
public static class ColourInSelectScreen
{
    private static readonly Vector2 CardSize = new(236, 236);

    private static readonly Color[] Mounts =
        [Palette.Sun, Palette.Lilac, Palette.PaleMint, Palette.Pink, Palette.PaleBlue, Palette.Coral, Palette.PaleSun];

    public static SceneObject Build()
    {
        var list = new SideGameList<UI_ColourItButton>(PanelID.ColourItSelect, LocIDs.ColourIn_Title, Palette.Paper, CardSize);
        return list.Page.With(ColouringBook.Build(), new PNL_ColourItSelect
        {
            audioOnEnable = MenuMusic.Playing(),
            levelButtonPrefab = Template.Of(PictureButton),
            levelButtonHolder = list.Holder,
            levelText = list.Range,
            leftButton = list.Previous,
            rightButton = list.Next,
        });
    }

    private static UI_ColourItButton PictureButton()
    {
        var card = Card(CardSize.X, CardSize.Y, Palette.White,
            Photo(null, 208, 160).Pin(Side.Top, 0, 14).Keep(out Image thumbnail),
            Text("", TextSize.Large, 90).Pin(Side.Left, 22, -85).Keep(out Label number),
            Icon(Icons.Palette, 48).Pin(Side.BottomRight, 16, 10));
        var button = new UI_ColourItButton { thumbnailImage = thumbnail };
        // The dress callback runs whenever the button takes another index, so number and mount
        // follow the page being shown. Index 7 reads "8" and takes mount 7 % 7 = 0, the first
        // again.
        return SideGameList<UI_ColourItButton>.Listed("Picture", card, button,
            dress: index => (number.Text, card.Get<Plate>().Color) = ($"{index + 1}", Mounts[index % Mounts.Length]));
    }
}
