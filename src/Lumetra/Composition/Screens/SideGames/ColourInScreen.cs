/*
 * Builds the colouring page: an easel with a zoomable picture, tools, paint pots and a box of
 * crayons. A crayon stands for a palette and a pot for a shade within it. Build makes these
 * controls first and passes them with the lens to a PNL_ColourIt, which the tools reach through
 * Desk. Easel hands out the lens that the later steps need, so it has to run before the panel is
 * put together.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>A picture on the desk, with tools to its left, pots of paint to its right and crayons below.</summary>
public static class ColourInScreen
{
    /// <summary>
    /// Shared by the three tools. The flat icon and the gradient's caption are sized and placed
    /// from it too.
    /// </summary>
    private const float ToolSize = 96;
    private const float Beside = 548;
    private const float CrayonSpacing = 76;

    /// <summary>How high the front of the crayons' box stands, which hides their lower ends.</summary>
    private const float BoxFront = 34;

    private static PNL_ColourIt Desk => PNL_ColourIt.Inst;

    public static SceneObject Build()
    {
        var palettes = Crayons.Box();
        // Centres the row on the page: with 8 palettes the crayons stand from -266 to 266.
        // Dividing by 2f keeps the half step that an even number needs.
        UI_ColourButton[] crayons =
            [.. palettes.Select((palette, i) => Crayon(palette.colourName, (i - (palettes.Length - 1) / 2f) * CrayonSpacing))];
        // The first palette decides how many pots there are, so there must be at least one
        // palette. The pots' card is 510 high and takes six at most: 6 * 74 + 5 * 8 = 484.
        UI_ColourButton[] pots = [.. palettes[0].paletteColours.Select((_, i) => Pot($"Shade {i + 1}"))];
        var undo = QuickButton("Undo", Icons.Undo, () => Desk.Undo(), Palette.Sun, ToolSize);
        var gradient = QuickButton("Gradient", Art("gradient"), () => Desk.ToggleGradient(), Palette.White, ToolSize)
            .Keep(out Image toGradient);
        // The two icons share a parent and so a place on the button. The flat one starts hidden,
        // and the panel gets both as indicators.
        toGradient.Owner.Parent!.Add(Icon(Art("flat"), ToolSize * 0.7f).Hidden().Keep(out SceneObject toFlat));
        gradient.Add(Text(LocIDs.ColourIn_Shine, 22, ToolSize + 24).Inked().At(0, -ToolSize / 2 - 20));

        return Page(PanelID.ColourIt, Paper(),
                Easel(out var lens).At(0, 54),
                IconButton("Back", Icons.Back, () => Desk.BtnBack()).Sounding(UIAudioTriggerTypes.Out).Pin(Side.TopLeft, Margin, Margin),
                Pill(Icons.Coin, "", 150).BoundBy(new IntField { type = IntField.DataField.TotalCoins }).Pin(Side.TopRight, 16, Margin + 4),
                Column(44, undo, gradient, ShareButton()).At(-Beside, 36),
                Card(110, 510, Palette.White, Column(8, pots.Select(pot => pot.Owner))).At(Beside, -12),
                Sheet("Crayons", crayons.Select(crayon => crayon.Owner)),
                CrayonBox(palettes.Length))
            .With(lens.rig.Owner, new PNL_ColourIt
            {
                audioOnEnable = MenuMusic.Playing(),
                colouringInHolder = lens.picture,
                lens = lens,
                undoButton = undo.Get<Button>(),
                logo = new(() => Texture.From(Sprite.Load("ui/logo"), 200, 70)),
                colourButtons = crayons,
                shadeButtons = pots,
                colourPalettes = palettes,
                flatColourIndicator = toFlat,
                gradientIndicator = toGradient.Owner,
            });
    }

    /// <summary>What greets the player at the first picture.</summary>
    public static SceneObject Tutorial() => Popup(PopupWindowContainer.PopupIDs.FTUEColourIt, LocIDs.ColourIn_Title, Palette.Plum,
        Picture(Art("how-to"), 460, 170).With(Icon(Icons.Hand, 84).At(176, -46).Bobbing(8, period: 1)),
        Message(LocIDs.ColourIn_HowTo, 140),
        ConfirmButton("OK", LocIDs.Confirm_Ok));

    /// <summary>
    /// Takes a bare name from the colouring folder, without the path.
    /// </summary>
    private static Sprite Art(string name) => Sprite.Load($"colouring/{name}");

    private static SceneObject Easel(out PictureLens lens)
    {
        // The camera only holds the zoom. It stays out of the scene, where it would take over the view.
        var rig = new PinchZoom { childCamera = new Camera { MinHalfHeight = 1 }, minZoom = 1 / 3f, maxZoom = 1 };
        // The rig sits on an object of its own, which isn't placed in the easel. Build adds that
        // object to the page through lens.rig.Owner.
        lens = new PictureLens { rig = new SceneObject("Zoom").Attach(rig), picture = Sheet("Picture") };

        var size = ColouringBook.PageSize;
        var frame = new Plate { Color = Color.Clear, CornerRadius = 16, OutlineWidth = 7, OutlineColor = Palette.Ink };
        // The box leaves 6 around the page on each side. The frame comes last so that its outline
        // lies over the picture's edge, and its plate is clear so that the picture shows through.
        return Box(size.X + 12, size.Y + 12,
            Patch(size.X + 12, 40, Palette.Ink).Pin(Side.Bottom, 0, -ShadowDepth),
            Box(size.X, size.Y, new Plate { Color = Palette.White, CatchesPointer = true }, lens, lens.picture),
            Sheet("Frame", frame));
    }

    /// <summary>
    /// The box reaches 24 below the window's foot, which leaves BoxFront in sight. It overlaps the
    /// crayons, so clicks have to pass through it to reach them.
    /// </summary>
    private static SceneObject CrayonBox(int crayons) =>
        Card(crayons * CrayonSpacing + 24, BoxFront + 24, Palette.Coral).ClickedThrough().Pin(Side.Bottom, 0, -24);

    // It stands in its box, so growing pulls it further out.
    private static UI_ColourButton Crayon(string name, float x)
    {
        // Two pictures lie on each other: the wax below is the one the button gets as its image,
        // and the crayon's drawing on top is left out of it. At 150 high in a box of 64, they hang
        // down behind the crayon box.
        var crayon = Picture(Art("crayon-wax"), 64, 150).With(Picture(Art("crayon"), 64, 150)).Pin(Side.Top, 0, -6).Keep(out Image wax);
        var chosen = Icon(Icons.Star, 34).At(0, -4).Hidden();
        var button = new UI_ColourButton { image = wax, selectedIndicator = chosen };
        return Pressable(name, Box(CrayonSpacing, 64, crayon.With(chosen)), button.BtnSetColour, new Button())
            .Sounding(UIAudioTriggerTypes.Tick).Pin(Side.Bottom, x, BoxFront - 8).Attach(button);
    }

    private static UI_ColourButton Pot(string name)
    {
        // Built like a crayon, with the paint below as the button's image, the blob's drawing over
        // it and the star on top.
        var face = Box(74, 74,
            Picture(Art("blob-paint"), 74, 74).Keep(out Image paint),
            Picture(Art("blob"), 74, 74),
            Icon(Icons.Star, 38).PoppingIn().Hidden().Keep(out SceneObject chosen));
        var button = new UI_ColourButton { image = paint, selectedIndicator = chosen };
        return Pressable(name, face, button.BtnSetShade, new Button()).Sounding(UIAudioTriggerTypes.Tick).Attach(button);
    }

    private static SceneObject ShareButton()
    {
        // The amount comes from RewardCoins, so the badge follows that constant. Its centre is 68
        // above the button's, which is 20 over the button's top edge.
        var reward = Chip(Palette.White, Icon(Icons.Coin, 30), Text($"+{ShareScreenButton.RewardCoins}", TextSize.Small))
            .At(0, -68).Swaying();
        // Made before the button, whose press calls it, and then added to that button together
        // with the reward it refers to.
        var share = new ShareScreenButton { screenshotText = LocIDs.ShareText, shareRewardObject = reward };
        return IconButton("Share", Icons.Share, share.ShareScreenshot, Palette.PaleBlue, ToolSize).With(reward, share);
    }
}
