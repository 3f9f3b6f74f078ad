/*
 * Checks how AnalyticsState passes events to its sinks and how the Analytics component owns it.
 * The tests start a dispatcher over recording Sink objects, raise events, and compare what each
 * sink received, the returned result and the errors logged. Initialise must run before an event
 * can reach a sink, and Started does both steps for the tests that need no component.
 */
using Corvane.GeneralAnalytics;
using Corvane.GeneralAnalytics.Core;

namespace Lumetra.Tests.GeneralAnalytics;

public sealed class DispatcherTests : IDisposable
{
    private readonly Robot game = Robot.Launch(new LaunchOptions { BuildScene = () => { }, ExpectsErrors = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_operation_reaches_the_sinks_unchanged_and_only_under_its_own_flag()
    {
        // Reflection finds the operations, so the count shows when one is added or no longer
        // found.
        Assert.Equal(64, Operations.All.Count);
        foreach (var operation in Operations.All)
        {
            // An operation bears the name of its flag, except that those beginning with Custom
            // share CustomEvents.
            var kind =
                operation.Name.StartsWith("Custom") ? AnalyticEventTypes.CustomEvents : Enum.Parse<AnalyticEventTypes>(operation.Name);
            var others = AnalyticEventTypes.AllEvents.Remove(kind);
            var (taking, masked) = (new Sink { ActiveEvents = kind }, new Sink { ActiveEvents = others });
            var dispatcher = Started(taking, masked);
            var arguments = Operations.ArgumentsFor(operation, new Dictionary<string, object>());

            // The first call has the dispatcher's flag for this event off, the second has it on.
            // One event in taking and none in masked shows that both the dispatcher and the sink
            // filter.
            dispatcher.ActiveEvents = others;
            operation.Invoke(dispatcher, arguments);
            dispatcher.ActiveEvents = kind;
            operation.Invoke(dispatcher, arguments);

            var raised = Assert.Single(taking.Events);
            // The data is the last argument, so it is set behind the raised values to match.
            Assert.Equal([operation.Name, .. arguments], (object?[])[raised.Operation, .. raised.Values, raised.Data]);
            Assert.Empty(masked.Events);
        }
    }

    [Fact]
    public void Sinks_that_are_missing_or_fail_are_reported_and_do_not_hold_up_the_rest()
    {
        var (refusing, last) = (new Sink { Starts = false }, new Sink());
        var dispatcher = Started(
            new Sink { Result = EventResult.InvalidData }, null, refusing, new Sink { Result = EventResult.TooManyItems }, last);
        // The sinks that started return InvalidData, TooManyItems and Ok in that order. The last
        // error is the result, and the Ok after it does not hide it.
        Assert.Equal(EventResult.TooManyItems, dispatcher.GameStart());
        dispatcher.Shutdown();
        Assert.Equal(EventResult.NotInitialized, dispatcher.GameStart());

        Assert.Equal((0, 1), (refusing.Events.Count, last.Events.Count));
        Assert.Equal(
            [
                "Unable to startup analytics system at _index 1, null reference",
                "Unable to startup analytics system 'Sink', startup failed",
                "The error result 'InvalidData' occurred while processing the Analytics Event GameStart via Sink",
                "The error result 'TooManyItems' occurred while processing the Analytics Event GameStart via Sink",
                "Attempted to raise analytics event 'GameStart' but the state object 'AnalyticsState' hasn't been initialised yet",
            ],
            game.Errors);
    }

    [Fact]
    public void The_first_component_owns_the_events_and_hears_of_focus_until_it_shuts_down()
    {
        var sink = new Sink();
        var first = new Analytics
        {
            autoInitState = Analytics.AutoInitState.Enable,
            autoShutState = Analytics.AutoShutState.Disable,
            manager = new AnalyticsState { initialiseSystems = [sink] },
        };
        Scene.Add(new SceneObject("First") { first });
        var second = Scene.Add(new SceneObject("Second") { new Analytics { autoInitState = Analytics.AutoInitState.Awake } });
        Assert.Equal(["Additional Analytics component found within the scene"], game.Errors);
        Assert.Empty(second.Components);

        Analytics.Instance.GameStart();
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        // Disabling the component shuts the sink off, as autoShutState asks. Instance still
        // answers Ok afterwards, but the sink keeps its single event.
        first.Enabled = false;
        Assert.Equal(EventResult.Ok, Analytics.Instance.GameStart());
        Assert.Single(sink.Events);
        Assert.Equal([true, false], sink.Suspensions);
    }

    private static AnalyticsState Started(params AnalyticsBase?[] sinks)
    {
        var dispatcher = new AnalyticsState { initialiseSystems = sinks };
        dispatcher.Initialise();
        return dispatcher;
    }

    private sealed class Sink : AnalyticsBase
    {
        public override bool Enabled { get; set; }

        public bool Starts { get; init; } = true;

        /// <summary>
        /// Left unset, this is Ok, as the ownership test relies on.
        /// </summary>
        public EventResult Result { get; init; }

        public List<AnalyticsEvent> Events { get; } = [];

        public List<bool> Suspensions { get; } = [];

        public override bool Start() => Starts;

        public override void OnSessionSuspended(bool _suspended) => Suspensions.Add(_suspended);

        protected override EventResult Send(AnalyticsEvent raised)
        {
            // The event is recorded even when the scripted result is an error.
            Events.Add(raised);
            return Result;
        }
    }
}
