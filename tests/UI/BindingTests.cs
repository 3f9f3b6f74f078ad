/*
 * Checks that values sent through the static UpdateUiElement methods reach the label beside a
 * bound field. The tests vary the order of sending, adding, hiding and destroying, since a field
 * must pick up a value sent before it existed or while it was hidden. Label and game are made anew
 * for each test case.
 */
namespace Lumetra.Tests.UI;

public sealed class BindingTests : IDisposable
{
    private readonly Robot game = Stage.Launch();
    private readonly Label label = new("untouched");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 999.999 thousand and prints as
    /// 1,000.00k, not 1.00M. A negative count stays in full, whatever its size.
    /// </summary>
    [Theory]
    [InlineData(9999, "9,999"), InlineData(10_005, "10.01k"), InlineData(999_999, "1,000.00k"), InlineData(1_234_567, "1.23M")]
    [InlineData(-20_000, "-20,000")]
    public void Large_counts_are_shortened(int coins, string text)
    {
        IntField.UpdateUiElement(IntField.DataField.TotalCoins, coins);
        Stage.Add(new IntField { type = IntField.DataField.TotalCoins }, new Widget(), label);
        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// Three days and three hours make 75 hours, while five days get a place of their own.
    /// Fractions of a second are cut off, so 59.9 shows as 59.
    /// </summary>
    [Theory]
    [InlineData("5.03:07:09", "5:03:07:09"), InlineData("3.03:04:05", "75:04:05"), InlineData("00:59:59.9", "59:59")]
    [InlineData("00:00:59", "59"), InlineData("-00:00:30", "-30")]
    public void A_countdown_has_no_more_places_than_it_needs_and_keeps_up_while_hidden(string left, string text)
    {
        Stage.Add(new TimeField { type = TimeField.DataField.FreePenTimer }, new Widget(), label).Owner.SetActive(false);
        Assert.Equal("0", label.Text);
        TimeField.UpdateUiElement(TimeField.DataField.FreePenTimer, TimeSpan.Parse(left));
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void A_text_field_hears_nothing_before_the_first_value_or_after_its_end()
    {
        // The text is still the initial one at the end, so the field must not write an empty value
        // when it starts either.
        Stage.Add(new TextFieldNoLoc(), new Widget(), label).Owner.Destroy();
        game.Step();
        TextFieldNoLoc.UpdateUiElement(TextField.DataField.TotalStars, "3/36");
        Assert.Equal("untouched", label.Text);
    }

    [Fact]
    public void A_switch_reads_no_store_as_no_boost_and_catches_up_with_its_animation_when_shown_again()
    {
        var (on, off) = (new SceneObject("On"), new SceneObject("Off"));
        var animator = new Animator(new Clip("Rest"), new Clip("Sparkle"));
        var boost = Stage.Add(
            new EnableSwitch
            {
                type = EnableSwitch.DataField.CoinBoostActive,
                enabledStateObjects = [on],
                disabledStateObjects = [off],
                enabledStateAnimations = [new(animator, "Sparkle")],
            },
            on, off, animator);
        // No value has been sent yet, and that counts as false.
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));

        boost.Owner.SetActive(false);
        EnableSwitch.UpdateUiElement(EnableSwitch.DataField.CoinBoostActive, true);
        boost.Owner.SetActive(true);
        game.Step();
        Assert.Equal((true, false, "Sparkle"), (on.ActiveSelf, off.ActiveSelf, animator.StateName));
    }
}
