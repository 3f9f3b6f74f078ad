/*
 * Measures and paints text to check wrapping, shrinking, missing glyphs and direction. The
 * wrapping test changes one layout step by step, so each assertion depends on the box and the
 * minimum size set before it.
 */
namespace Lumetra.Tests.Engine;

public class TextLayoutTests
{
    [Theory]
    [InlineData("BalsamiqSans", "Zeichne weiter")]
    [InlineData("Jua", "안전하게 도와주세요")]
    [InlineData("Itim", "ปลอดภัย\u200Bที่สุด")]
    public void Text_wraps_between_words_and_shrinks_rather_than_split_one(string font, string words)
    {
        var text = new TextLayout { Text = words, Font = Font.Load(font), Size = 40, Wrap = true };
        // The third sample marks its word break with a zero-width space instead of a visible one,
        // so both are split on.
        var longestWord = words.Split(' ', '\u200B').Max(word => new TextLayout { Text = word, Font = text.Font, Size = 40 }.Measured.X);

        // Five less than the unwrapped width forces a second line. The height of 0 sets no limit,
        // as two lines still don't overflow.
        text.Box = new Vector2(text.Measured.X - 5, 0);
        Assert.Equal((2, false), (text.LineCount, text.Overflows));
        Assert.Equal(longestWord, text.Measured.X, 0.5f);

        text.Box = new Vector2(0.8f * longestWord, 0);
        Assert.True(text.Overflows);

        text.MinSize = 10;
        Assert.False(text.Overflows);
        // The box is 0.8 of the longest word at size 40, so the word fits at about 0.8 × 40 = 32.
        Assert.InRange(text.FittedSize, 30, 32.1f);
    }

    /// <summary>
    /// Line breaks and zero-width spaces must not be reported as missing. The emoji takes two chars
    /// in the string but must come back whole.
    /// </summary>
    [Theory]
    [InlineData("Русский العربية ไทย 한국어 にほんご 简体 繁體", "")]
    [InlineData("one\ntwo\u200B", "")]
    [InlineData("Hi 🦕", "🦕")]
    public void Shipped_faces_stand_in_for_each_other_and_nothing_else_does(string words, string missing) =>
        Assert.Equal(missing, new TextLayout { Text = words }.MissingGlyphs);

    [Fact]
    public void A_right_to_left_text_ends_on_the_left()
    {
        Assert.True(InkNearLeftEdge(rightToLeft: true) < InkNearLeftEdge(rightToLeft: false) / 2);

        static float InkNearLeftEdge(bool rightToLeft)
        {
            var text = new TextLayout { Text = "مرحبا    .", Font = Font.Load("BalooBhaijaan2"), Size = 60, RightToLeft = rightToLeft };
            var area = Rect.Between(Vector2.Zero, text.Measured);
            // Only the left 50 units are painted. Written right to left, they hold the full stop
            // and part of the gap; left to right, the word itself begins there.
            var picture = Texture.From(Sprite.Painted(area with { Width = 50 }, painter => text.Paint(painter, area)), 50, 72);
            return picture.GetPixels().Sum(pixel => pixel.A);
        }
    }
}
