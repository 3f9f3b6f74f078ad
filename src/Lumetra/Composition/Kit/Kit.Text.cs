using Corvane;

namespace Lumetra.Composition;

// A text is as large as its letters, and shrinks rather than leave the room that it is given.
public static partial class Kit
{
    private const float LineWidth = 1100;
    private const float SmallestShare = 0.55f;

    /// <summary>One line from the string table, which follows the language.</summary>
    public static SceneObject Text(LocIDs text, float size = TextSize.Body, float maxWidth = LineWidth) =>
        Text("", size, maxWidth).Showing(text);

    /// <summary>One line that code fills in, such as a number.</summary>
    public static SceneObject Text(string text, float size = TextSize.Body, float maxWidth = LineWidth) =>
        Lettering(text, size, new Vector2(maxWidth, 0), wraps: false);

    /// <summary>Text from the string table that wraps.</summary>
    public static SceneObject Paragraph(LocIDs text, float maxWidth, float maxHeight, float size = TextSize.Body) =>
        Lettering("", size, new Vector2(maxWidth, maxHeight), wraps: true).Showing(text);

    /// <summary>A screen's name, at the top between the navigation buttons and the balances.</summary>
    public static SceneObject Title(LocIDs text, float maxWidth = 400) =>
        Box(maxWidth, IconButtonSize, Text(text, TextSize.Title, maxWidth)).Pin(Side.Top, 0, Margin).Named("Title");

    /// <summary>A headline on a slightly crooked banner.</summary>
    public static SceneObject Banner(LocIDs text, Color color, float width = 600, float height = 96) =>
        Card(width, height, color, Paragraph(text, width - 56, height - 16, height * 0.54f).Inked()).Tilted(1.5f).Named("Banner");

    extension(SceneObject text)
    {
        /// <summary>Gives the first text on or below the object white (or other) letters outlined in ink, to stand on any colour.</summary>
        public SceneObject Inked(Color? letters = null)
        {
            var label = text.Part<Label>();
            (label.Color, label.OutlineColor, label.OutlineWidth) = (letters ?? Palette.White, Palette.Ink, 1.5f + label.Size * 0.07f);
            return text;
        }

        /// <summary>Fills the markers [0], [1] ... of the first translated text on or below the object.</summary>
        public SceneObject Filled(params string[] substitutes)
        {
            text.Part<UILocLabelText>().substituteStrings = substitutes;
            return text;
        }

        private SceneObject Showing(LocIDs row) => text.With(new UILocLabelText { csvLineNo = (int)row });
    }

    private static SceneObject Lettering(string text, float size, Vector2 room, bool wraps) => new("Text")
    {
        new Widget(),
        new Label(text) { Size = size, MinSize = size * SmallestShare, HugsWithin = room, Wrap = wraps, Color = Palette.Ink },
    };
}
