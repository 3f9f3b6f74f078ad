using Corvane;

namespace Lumetra;

/// <summary>Puts a published text in place of "[0]" in the localised label on its object.</summary>
public sealed class TextSubstitutionField : UiHookup<TextSubstitutionField.DataField, UILocLabelBase, string?>
{
    public enum DataField
    {
        LevelHintCost,

        /// <summary>The number of the season whose stars the star total counts.</summary>
        StarSeason,
    }

    protected override UILocLabelBase? Element => field ??= Owner.Find<UILocLabelBase>();

    public override void UpdateField(string? value) => Element?.SetSubstituteStrings(value is null ? null : new[] { value });
}
