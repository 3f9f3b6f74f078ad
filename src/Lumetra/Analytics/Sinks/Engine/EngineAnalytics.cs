/*
 * Hands each event to the service in one Record call and returns the service's own result, so a
 * disabled service is reported to the dispatcher. Names come from two static tables, with a few
 * kinds handled separately in ParameterName.
 */
using Corvane.GeneralAnalytics.Core;
using Corvane.GeneralAnalytics.Helpers;
using Kind = Corvane.GeneralAnalytics.AnalyticEventTypes;

namespace Corvane.GeneralAnalytics.Systems;

/// <summary>Passes each event on, unconverted, as the service's standard event of the same kind.</summary>
public sealed class EngineAnalytics(IEngineAnalyticsService service) : AnalyticsBase
{
    /// <summary>
    /// Only these two names are replaced; the other events keep the defaults of AnalyticEventNames.
    /// </summary>
    private static readonly AnalyticEventNames StandardEvents = new() { levelComplete = "level_complete", itemAcquired = "item_acquired" };

    private static readonly AnalyticDefaultParameters StandardParameters =
        new() { name = "level_name", index = "level_index", storeType = "type" };

    public override bool Enabled
    {
        get => service.Enabled;
        set => service.Enabled = value;
    }

    protected override EventResult Send(AnalyticsEvent raised)
    {
        // An event that brings its own name is sent under it with an empty argument list, leaving
        // its data as the only content.
        if (raised.Has(Arg.EventName))
            return service.Record(raised.Text(Arg.EventName), [], raised.Data);

        return service.Record(
            StandardEvents.NameOf(raised.Kind),
            Array.ConvertAll(raised.Arguments, argument => (ParameterName(raised.Kind, argument.Meaning), argument.Value)),
            raised.Kind == Kind.TutorialSkip ? null : raised.Data);
    }

    /// <summary>
    /// Cutscene arguments are called scene_name whatever their meaning, and a level-up puts "new_"
    /// before the standard name, so level_index would become new_level_index.
    /// </summary>
    private static string ParameterName(Kind kind, Arg argument) => kind switch
    {
        Kind.CutsceneStart or Kind.CutsceneSkip => "scene_name",
        Kind.LevelUp => "new_" + StandardParameters.NameOf(argument),
        _ => StandardParameters.NameOf(argument),
    };
}
