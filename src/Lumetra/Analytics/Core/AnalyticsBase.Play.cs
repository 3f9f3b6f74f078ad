/*
 * Builds the events for screens, cutscenes, games, levels, tutorials and custom events, through
 * the same Raise and Send path as the other operations of the class. Where a level can be given by
 * name, by index or by both, each overload lists just the arguments it received, so a sink has to
 * ask Has or accept null from the indexer instead of expecting both. Results come straight from
 * Raise: Ok may mean that the mask dropped the event, not that a service took it.
 */
using EventData = System.Collections.Generic.IDictionary<string, object>;

namespace Corvane.GeneralAnalytics.Core;

// Screens, progress, tutorials and custom events.
public abstract partial class AnalyticsBase
{
    /// <summary>
    /// Free text is passed on unchecked, so an empty screen name still makes an event.
    /// </summary>
    public virtual EventResult ScreenVisit(string _screenName, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.ScreenVisit, _eventData, [Arg.ScreenName.Is(_screenName)]);

    /// <summary>
    /// Shares Arg.ScreenName with the string form, but the value keeps its StandardScreen type. A
    /// sink that tests for a string misses it, while Text(Arg.ScreenName) serves both.
    /// </summary>
    public virtual EventResult ScreenVisit(StandardScreen _screenName, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.ScreenVisit, _eventData, [Arg.ScreenName.Is(_screenName)]);

    public virtual EventResult CutsceneStart(string _name, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.CutsceneStart, _eventData, [Arg.Name.Is(_name)]);

    /// <summary>
    /// The name is in the event's Values, yet Signature leaves its type out for this kind and reads
    /// CutsceneSkip(IDictionary&lt;string, object&gt;).
    /// </summary>
    public virtual EventResult CutsceneSkip(string _name, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.CutsceneSkip, _eventData, [Arg.Name.Is(_name)]);

    /// <summary>
    /// With an empty list, Values is an empty array and the indexer gives null for any Arg, so a
    /// sink must not read Values[0] unguarded.
    /// </summary>
    public virtual EventResult GameStart(EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.GameStart, _eventData, []);

    /// <summary>
    /// Index comes before name here, while the level operations that take both put the name first.
    /// GameOver(3, "arena") gives Values of [3, "arena"].
    /// </summary>
    public virtual EventResult GameOver(int _index, string? _name = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.GameOver, _eventData, [Arg.Index.Is(_index), Arg.Name.Is(_name)]);

    /// <summary>
    /// GameOver() binds here, since the other form needs an index. It sends one argument holding
    /// null, not an empty list.
    /// </summary>
    public virtual EventResult GameOver(string? _name = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.GameOver, _eventData, [Arg.Name.Is(_name)]);

    public virtual EventResult LevelStart(string _name, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelStart, _eventData, [Arg.Name.Is(_name)]);

    /// <summary>
    /// For LevelStart(3), Has(Arg.Name) is false and this[Arg.Name] is null. Index 0 is passed on
    /// like any other value; no range is checked.
    /// </summary>
    public virtual EventResult LevelStart(int _index, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelStart, _eventData, [Arg.Index.Is(_index)]);

    /// <summary>
    /// LevelStart("cave", 3) gives Values of ["cave", 3]; the two shorter forms put their single
    /// argument at position 0, whether it is a name or an index.
    /// </summary>
    public virtual EventResult LevelStart(string _name, int _index, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelStart, _eventData, [Arg.Name.Is(_name), Arg.Index.Is(_index)]);

    public virtual EventResult LevelComplete(string _name, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelComplete, _eventData, [Arg.Name.Is(_name)]);

    public virtual EventResult LevelComplete(int _index, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelComplete, _eventData, [Arg.Index.Is(_index)]);

    public virtual EventResult LevelComplete(string _name, int _index, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelComplete, _eventData, [Arg.Name.Is(_name), Arg.Index.Is(_index)]);

    public virtual EventResult LevelFail(string _name, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelFail, _eventData, [Arg.Name.Is(_name)]);

    public virtual EventResult LevelFail(int _index, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelFail, _eventData, [Arg.Index.Is(_index)]);

    public virtual EventResult LevelFail(string _name, int _index, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelFail, _eventData, [Arg.Name.Is(_name), Arg.Index.Is(_index)]);

    public virtual EventResult LevelQuit(string _name, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelQuit, _eventData, [Arg.Name.Is(_name)]);

    public virtual EventResult LevelQuit(int _index, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelQuit, _eventData, [Arg.Index.Is(_index)]);

    public virtual EventResult LevelQuit(string _name, int _index, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelQuit, _eventData, [Arg.Name.Is(_name), Arg.Index.Is(_index)]);

    public virtual EventResult LevelSkip(string _name, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelSkip, _eventData, [Arg.Name.Is(_name)]);

    public virtual EventResult LevelSkip(int _index, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelSkip, _eventData, [Arg.Index.Is(_index)]);

    public virtual EventResult LevelSkip(string _name, int _index, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelSkip, _eventData, [Arg.Name.Is(_name), Arg.Index.Is(_index)]);

    /// <summary>
    /// Uses the same Arg.Index as the other level operations, so a sink needs Kind or Operation to
    /// know that the number belongs to a level-up.
    /// </summary>
    public virtual EventResult LevelUp(int _index, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelUp, _eventData, [Arg.Index.Is(_index)]);

    public virtual EventResult LevelUp(string _name, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelUp, _eventData, [Arg.Name.Is(_name)]);

    public virtual EventResult LevelUp(string _name, int _index, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.LevelUp, _eventData, [Arg.Name.Is(_name), Arg.Index.Is(_index)]);

    /// <summary>
    /// Without an action id the event still has one argument, with a null value.
    /// </summary>
    public virtual EventResult FirstInteraction(string? _actionId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.FirstInteraction, _eventData, [Arg.ActionId.Is(_actionId)]);

    public virtual EventResult TutorialStart(string? _tutorialId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.TutorialStart, _eventData, [Arg.TutorialId.Is(_tutorialId)]);

    public virtual EventResult TutorialSkip(string? _tutorialId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.TutorialSkip, _eventData, [Arg.TutorialId.Is(_tutorialId)]);

    public virtual EventResult TutorialComplete(string? _tutorialId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.TutorialComplete, _eventData, [Arg.TutorialId.Is(_tutorialId)]);

    /// <summary>
    /// The step goes under Arg.StepIndex, not Arg.Index, so code that reads level numbers does not
    /// pick it up. It precedes the tutorial id, which the other tutorial operations have at
    /// position 0.
    /// </summary>
    public virtual EventResult TutorialStep(int _stepIndex, string? _tutorialId = null, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.TutorialStep, _eventData, [Arg.StepIndex.Is(_stepIndex), Arg.TutorialId.Is(_tutorialId)]);

    /// <summary>
    /// Shares the CustomEvents flag with CustomEvent, so the mask cannot drop one and keep the
    /// other. Sinks can tell them apart by Operation or by Has(Arg.EventName).
    /// </summary>
    public virtual EventResult Custom(string _eventName, EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.CustomEvents, _eventData, [Arg.EventName.Is(_eventName)]);

    /// <summary>
    /// Has no name argument; a sink can get one from NameOfCustomEvent, which turns data with
    /// "event" set to "boss" into "boss", and gives "custom" when that entry is missing, empty or
    /// not a string.
    /// </summary>
    public virtual EventResult CustomEvent(EventData? _eventData = null) =>
        Raise(AnalyticEventTypes.CustomEvents, _eventData, []);
}
