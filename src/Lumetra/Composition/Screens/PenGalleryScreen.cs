/*
 * Builds the page where a player looks through the pens, equips one or gets a new one. Build
 * creates the parts for the possible states of a pen side by side and passes them to one
 * PNL_PencilSelect, which the buttons call back through Gallery. Cell is the template for the
 * entries in the strip, and the pad sprites are painted in code by Pad. The PenPreview gets its
 * own empty holder and a drawing area measured from the pad's centre.
 */
using Corvane;
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The pens in a strip along the foot of the page, and above it a pad on which the chosen one doodles.</summary>
public static class PenGalleryScreen
{
    private const float ActionWidth = 320;
    private const float CellGap = 18;

    /// <summary>
    /// The pad, the height of the details card and the preview's drawing all hang on this point.
    /// The drawing offset is (-230, 12) in canvas units before it is divided by the pixels per
    /// unit.
    /// </summary>
    private static Vector2 PadCentre => new(-200, 52);

    /// <summary>
    /// Sets both the carousel's steps and the face made in Cell. The strip is 7 * (124 + 18) = 994
    /// wide, so it ends 497 from the middle, and the arrows at 556 stand just outside it.
    /// </summary>
    private static Vector2 CellSize => new(124, 164);

    /// <summary>
    /// Looked up at each press rather than kept, because the buttons are made before the panel they
    /// call.
    /// </summary>
    private static PNL_PencilSelect Gallery => PNL_PencilSelect.Inst;

    public static SceneObject Build()
    {
        SceneObject[] rarities =
        [
            Chip(Palette.PaleMint, Text(LocIDs.Rarity_Common, maxWidth: 280)),
            Chip(Palette.PaleBlue, Text(LocIDs.Rarity_Rare, maxWidth: 280)),
            Chip(Palette.Lilac, Text(LocIDs.Rarity_Epic, maxWidth: 280)),
        ];
        var locked = Column(4, State(Icons.Lock, LocIDs.Locked), Paragraph(LocIDs.Pens_HowToUnlock, ActionWidth, 64, TextSize.Small));
        var equipped = State(Icons.TickBadge, LocIDs.Pens_Equipped);
        var equip = TextButton("Equip", LocIDs.Pens_Equip, () => Gallery.BtnEquip(), Palette.Mint, Icons.Pencil, ActionWidth);
        var buy = Pressable("Buy",
            Card(ActionWidth, 84, Palette.Sun, Row(12, Icon(Icons.Coin, 52), Text("", TextSize.Large, 220).Keep(out Label price))),
            () => Gallery.BtnBuyCoins());
        var watch = TextButton("Watch", LocIDs.Get, () => Gallery.BtnWatchAd(), Palette.Sun, Icons.Clip, ActionWidth);
        // Sits on the upper right corner of the watch button, 130 right of its centre. It is an
        // object of its own, so the panel gets it separately as adCostObject.
        var watched = Chip(Palette.White, Text("").Keep(out Label adCount)).At(ActionWidth / 2 - 30, 48);

        // The rarities lie on top of one another, and so do the states and buttons below them.
        // They only read well when the panel leaves one of each group active, along with the ad
        // count where it applies.
        var details = Card(380, 390, Palette.White,
            Paragraph(LocIDs.Pencil, 340, 120, TextSize.Large).At(0, 116).Keep(out UILocLabelText name),
            Box(0, 0, rarities).At(0, 24),
            Box(0, 0, locked, equipped, equip, buy, watch, watched).At(0, -104));

        var penHolder = new SceneObject("Pen");
        return Page(PanelID.PencilSelect, Paper(),
                Title(LocIDs.Home_Pens),
                Photo(null, 760, 390).Keep(out Image pad).At(PadCentre),
                details.At(400, PadCentre.Y).Tilted(-1),
                Box(7 * (CellSize.X + CellGap), 0,
                    Carousel("Pens", CellSize, CellGap).BetweenBirdAndFlag(Environment.Construction, 136, -74).Keep(out ScrollSnap scroll))
                    .At(0, -256),
                QuickButton("Previous", Icons.Back, () => Gallery.BtnPrev(), Palette.Sun).At(-556, -256),
                QuickButton("Next", Icons.Next, () => Gallery.BtnNext(), Palette.Sun).At(556, -256),
                penHolder)
            .WithNav()
            .WithCurrency()
            .WithoutStars()
            .With(new PNL_PencilSelect
            {
                audioOnEnable = MenuMusic.Playing(),
                scroll = scroll,
                buttonHolder = scroll.buttonHolder.Owner,
                pencilButtonPrefab = Template.Of(Cell),
                nameText = name,
                rarityBanners = rarities,
                lockedButton = locked,
                equippedButton = equipped,
                equipButton = equip,
                buyCoinsButton = buy,
                watchAdsButton = watch,
                adCostObject = watched,
                textCoinPrice = price,
                adWatchRequirement = adCount,
                bgImage = pad,
                lightBgSprite = LightPad,
                darkBgSprite = DarkPad,
                preview = new PenPreview
                {
                    pencilHolder = penHolder,
                    penScale = 150,
                    drawingOffset = (PadCentre - new Vector2(30, 40)) / Sprite.PixelsPerUnit,
                    drawingSize = new Vector2(3.4f, 1.3f),
                    drawingTime = 0.9f,
                    numLines = 3,
                },
            });
    }

    /// <summary>
    /// Only shows a state and can't be pressed, unlike the equip, buy and watch buttons that take
    /// the same place.
    /// </summary>
    private static SceneObject State(Sprite icon, LocIDs text) => Row(10, Icon(icon, 56), Text(text, TextSize.Large, 250));

    internal static Sprite LightPad => Pad(Palette.White, Palette.Sky);

    internal static Sprite DarkPad => Pad(Palette.Graphite, Palette.Ink with { A = 0.25f });

    /// <summary>A sheet of ruled paper.</summary>
    private static Sprite Pad(Color paper, Color rule) => Sprite.Painted(new Rect(0, 0, 20, 10), painter =>
    {
        // The paper has to go first, or it would cover the rules.
        painter.Fill(new Rect(0, 0, 20, 10), paper);
        // Rules fall at heights 1 to 9, so the sheet's top and bottom edges stay free.
        for (var line = 1; line < 10; line++)
            painter.Fill(new Rect(0, line, 20, 0.06f), rule);
    });

    private static UI_PencilButton Cell()
    {
        var highlight = Patch(0, 0, Palette.Sun, radius: 14).Stretched(5).Hidden();
        // The tick and the lock share a corner, so they are meant to show one at a time.
        var face = Card(CellSize.X, CellSize.Y, Palette.White,
            highlight,
            Picture(null, 62, 146).Tilted(-24).Keep(out Image pen),
            Icon(Icons.TickBadge, 40).Pin(Side.BottomRight, 6, 6).Keep(out SceneObject equipped),
            Icon(Icons.Lock, 40).Pin(Side.BottomRight, 6, 6).Keep(out SceneObject locked));
        // Made before the Pressable, which needs its BtnSelectPencil, and attached to the outer
        // box afterwards.
        var cell = new UI_PencilButton
        {
            buttonImage = pen,
            bgImage = face.Get<Plate>(),
            highlighedObject = highlight,
            equippedIcon = equipped,
            lockedIcon = locked,
        };
        return Box(CellSize.X, CellSize.Y, Pressable("Pen", face, cell.BtnSelectPencil, new Button())).Attach(cell);
    }
}
