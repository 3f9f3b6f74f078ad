/*
 * Offers the game's calls for screens, cutscenes, levels, tutorials and custom events, and
 * forwards each to the sink operation of the same name through PerformAnalyticAction. No state is
 * kept between calls in these methods: a level can be completed without having been started, and
 * the order of events is up to the caller. Each lambda repeats its method's parameters in the same
 * order, and the kind beside it must be the one that the sink's default body gives to Raise, since
 * both name the same flag.
 */
using EventData = System.Collections.Generic.IDictionary<string, object>;

namespace Corvane.GeneralAnalytics.Core;

// Screens, progress, tutorials and custom events.
public sealed partial class AnalyticsState
{
    /// <summary>
    /// The declared type string selects the sink's overload, so text that happens to match a
    /// StandardScreen name is still sent as text.
    /// </summary>
    public EventResult ScreenVisit(string _screenName, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.ScreenVisit(_screenName, _eventData), AnalyticEventTypes.ScreenVisit);

    public EventResult ScreenVisit(StandardScreen _screenName, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.ScreenVisit(_screenName, _eventData), AnalyticEventTypes.ScreenVisit);

    public EventResult CutsceneStart(string _name, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.CutsceneStart(_name, _eventData), AnalyticEventTypes.CutsceneStart);

    /// <summary>
    /// The name reaches the sink here, although the event's Signature for this kind does not
    /// mention it.
    /// </summary>
    public EventResult CutsceneSkip(string _name, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.CutsceneSkip(_name, _eventData), AnalyticEventTypes.CutsceneSkip);

    /// <summary>
    /// Has no arguments beyond the optional data, so anything that describes the game has to go
    /// into _eventData.
    /// </summary>
    public EventResult GameStart(EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.GameStart(_eventData), AnalyticEventTypes.GameStart);

    /// <summary>
    /// A bare number binds here: GameOver(2) passes index 2 and a null name.
    /// </summary>
    public EventResult GameOver(int _index, string? _name = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.GameOver(_index, _name, _eventData), AnalyticEventTypes.GameOver);

    /// <summary>
    /// GameOver() and GameOver("arena") bind here, and the sink's event has no index argument,
    /// which differs from an index of 0.
    /// </summary>
    public EventResult GameOver(string? _name = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.GameOver(_name, _eventData), AnalyticEventTypes.GameOver);

    /// <summary>
    /// Identifies the level by name alone. Nothing looks up an index for it, so a service that
    /// needs numbers has to get them from the caller.
    /// </summary>
    public EventResult LevelStart(string _name, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelStart(_name, _eventData), AnalyticEventTypes.LevelStart);

    public EventResult LevelStart(int _index, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelStart(_index, _eventData), AnalyticEventTypes.LevelStart);

    /// <summary>
    /// Name first, then index, for all level operations that take both; GameOver has them the other
    /// way round.
    /// </summary>
    public EventResult LevelStart(string _name, int _index, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelStart(_name, _index, _eventData), AnalyticEventTypes.LevelStart);

    public EventResult LevelComplete(string _name, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelComplete(_name, _eventData), AnalyticEventTypes.LevelComplete);

    public EventResult LevelComplete(int _index, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelComplete(_index, _eventData), AnalyticEventTypes.LevelComplete);

    /// <summary>
    /// Passing both values gives a sink one event with two arguments, not one event for each.
    /// </summary>
    public EventResult LevelComplete(string _name, int _index, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelComplete(_name, _index, _eventData), AnalyticEventTypes.LevelComplete);

    public EventResult LevelFail(string _name, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelFail(_name, _eventData), AnalyticEventTypes.LevelFail);

    public EventResult LevelFail(int _index, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelFail(_index, _eventData), AnalyticEventTypes.LevelFail);

    /// <summary>
    /// Failing, quitting and skipping are separate kinds with separate flags, so a sink can take
    /// LevelFail and leave out LevelQuit or LevelSkip.
    /// </summary>
    public EventResult LevelFail(string _name, int _index, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelFail(_name, _index, _eventData), AnalyticEventTypes.LevelFail);

    public EventResult LevelQuit(string _name, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelQuit(_name, _eventData), AnalyticEventTypes.LevelQuit);

    public EventResult LevelQuit(int _index, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelQuit(_index, _eventData), AnalyticEventTypes.LevelQuit);

    public EventResult LevelQuit(string _name, int _index, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelQuit(_name, _index, _eventData), AnalyticEventTypes.LevelQuit);

    public EventResult LevelSkip(string _name, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelSkip(_name, _eventData), AnalyticEventTypes.LevelSkip);

    public EventResult LevelSkip(int _index, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelSkip(_index, _eventData), AnalyticEventTypes.LevelSkip);

    public EventResult LevelSkip(string _name, int _index, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelSkip(_name, _index, _eventData), AnalyticEventTypes.LevelSkip);

    /// <summary>
    /// The number is forwarded as given. Whether it means the level reached or the level left is
    /// for callers to keep consistent, as nothing here adjusts it.
    /// </summary>
    public EventResult LevelUp(int _index, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelUp(_index, _eventData), AnalyticEventTypes.LevelUp);

    public EventResult LevelUp(string _name, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelUp(_name, _eventData), AnalyticEventTypes.LevelUp);

    public EventResult LevelUp(string _name, int _index, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.LevelUp(_name, _index, _eventData), AnalyticEventTypes.LevelUp);

    /// <summary>
    /// Nothing here remembers an earlier call, so keeping this to the first interaction is up to
    /// the caller.
    /// </summary>
    public EventResult FirstInteraction(string? _actionId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.FirstInteraction(_actionId, _eventData), AnalyticEventTypes.FirstInteraction);

    /// <summary>
    /// The id is optional in each tutorial call. A caller with several tutorials should pass the
    /// same id to start, step, skip and complete, as nothing else in the arguments connects them.
    /// </summary>
    public EventResult TutorialStart(string? _tutorialId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.TutorialStart(_tutorialId, _eventData), AnalyticEventTypes.TutorialStart);

    public EventResult TutorialSkip(string? _tutorialId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.TutorialSkip(_tutorialId, _eventData), AnalyticEventTypes.TutorialSkip);

    public EventResult TutorialComplete(string? _tutorialId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.TutorialComplete(_tutorialId, _eventData), AnalyticEventTypes.TutorialComplete);

    /// <summary>
    /// The index comes first because it is required and the id is not. TutorialStep(0) is valid and
    /// passes a null id.
    /// </summary>
    public EventResult TutorialStep(int _stepIndex, string? _tutorialId = null, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.TutorialStep(_stepIndex, _tutorialId, _eventData), AnalyticEventTypes.TutorialStep);

    /// <summary>
    /// Uses the kind CustomEvents, whose name differs from the method's, and shares it with
    /// CustomEvent below.
    /// </summary>
    public EventResult Custom(string _eventName, EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.Custom(_eventName, _eventData), AnalyticEventTypes.CustomEvents);

    /// <summary>
    /// The event has no name of its own. A sink that uses NameOfCustomEvent takes it from the
    /// "event" entry of _eventData, so a call without data is named "custom" there.
    /// </summary>
    public EventResult CustomEvent(EventData? _eventData = null) =>
        PerformAnalyticAction(sink => sink.CustomEvent(_eventData), AnalyticEventTypes.CustomEvents);
}
