/*
 * Shows localised labels in a scene built by LocalisationSetup and checks the text, font, size,
 * direction and outline that reach the underlying Label. Show puts the component under test beside
 * that Label and returns the Label, so assertions read what would be drawn. xUnit creates the
 * class anew for each case, so each one launches its own game and Dispose closes it.
 */
using Corvane;
using Lumetra.Composition;

namespace Lumetra.Tests.Localisation;

public sealed class LabelTests : IDisposable
{
    private readonly Robot game = Robot.Launch(() => Scene.Add(LocalisationSetup.Build()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_label_follows_the_language_in_text_font_size_and_direction_even_after_being_hidden()
    {
        var text = Show(new UILocLabelText { csvLineNo = (int)LocIDs.Level, substituteStrings = ["12"] });
        LocManager.Instance.SetLanguage(LocLanguages.Arabic);
        Assert.Equal(("المرحلة 12", "BalooBhaijaan2", true), (text.Text, text.Font.Name, text.RightToLeft));

        // The language changes while the label is inactive, so the new text can be right only if
        // the label catches up by the time it is active again.
        text.Owner.SetActive(false);
        LocManager.Instance.SetLanguage(LocLanguages.Japanese);
        text.Owner.SetActive(true);
        Assert.Equal(("レベル12", 28f, false), (text.Text, text.Size, text.RightToLeft));

        LocManager.Instance.SetLanguage(LocLanguages.English);
        // 30 is the size that Show gave the label, so the 28 used for Japanese must not have
        // replaced the stored base size.
        Assert.Equal(("Level 12", Font.Default, 30f), (text.Text, text.Font, text.Size));
    }

    [Fact]
    public void A_text_set_directly_stays_until_a_row_is_set()
    {
        var label = new UILocLabelText { forceUpperCase = true };
        var text = Show(label);
        label.SetTextDirectly("mine");
        // The entry names a row, yet neither it nor the language change may disturb "MINE". It is
        // kept, though, and fills the marker once Set returns the label to the table.
        label.SetSubstituteStrings(new SubstitutionEntry("", (int)LocIDs.Free));
        LocManager.Instance.SetLanguage(LocLanguages.Russian);
        Assert.Equal("MINE", text.Text);

        label.Set(LocIDs.Level);
        Assert.Equal("УРОВЕНЬ FREE", text.Text);
    }

    /// <summary>
    /// Row 0 blanks the label and row 13 flags it, both silently; row -1 leaves "Play" standing and
    /// logs one error.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0), InlineData(13, "MISSING!", 0), InlineData(-1, "Play", 1)]
    public void A_row_without_text_is_cleared_flagged_or_reported(int row, string shown, int errors)
    {
        game.ExpectsErrors = true;
        var label = new UILocLabelText { csvLineNo = (int)LocIDs.Play };
        var text = Show(label);
        label.Set(row);
        Assert.Equal((shown, errors), (text.Text, game.Errors.Count()));
    }

    [Fact]
    public void A_styled_label_takes_the_languages_finish_and_gets_its_own_back()
    {
        LocManager.Instance.OverrideOf(LocLanguages.Thai)!.strokedMaterial = new TextMaterial(Color.Black, 4, Underline: false);
        var text = Show(new UILocLabelTextMesh { csvLineNo = (int)LocIDs.Play });
        LocManager.Instance.SetLanguage(LocLanguages.Thai);
        Assert.Equal(("Itim", 4f), (text.Font.Name, text.OutlineWidth));
        LocManager.Instance.SetLanguage(LocLanguages.English);
        Assert.Equal(0, text.OutlineWidth);
    }

    [Theory]
    [InlineData("https://example.org/", true), InlineData("file:///bin/sh", false)]
    public void A_link_with_an_empty_row_opens_its_fallback_if_that_is_a_web_page(string link, bool opens)
    {
        List<string> opened = [];
        // Recording the page in place of opening it lets the test compare exactly what was asked
        // for.
        Device.Current.Browser = page => opened.Add(page.AbsoluteUri);
        var opener = new LocalisedURLOpener { csvLineNo = 13, fallbackUrlToOpen = link };
        Show(opener);
        opener.OpenURL();
        Assert.Equal(opens ? [link] : [], opened);
    }

    private static Label Show(UILocLabelBase label) =>
        Scene.Add(new SceneObject("Text") { new Widget(), new Label { Size = 30 }, label }).Get<Label>();
}
