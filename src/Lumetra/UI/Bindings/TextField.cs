using Corvane;

namespace Lumetra;

/// <summary>Shows a published row of the string table in the localised label on its object.</summary>
public sealed class TextField : UiHookup<TextField.DataField, UILocLabelText, LocIDs>
{
    public enum DataField
    {
        TotalStars,

        /// <summary>How many more levels need a star before the next season opens.</summary>
        LevelsToOpenSeason,
    }

    protected override UILocLabelText Element => field ??= Owner.Get<UILocLabelText>();

    public override void UpdateField(LocIDs value)
    {
        if (value != LocIDs.None)
            Element.SetCSVLineNo(value);
    }
}
