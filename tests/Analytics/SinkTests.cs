/*
 * Checks what each analytics sink makes of an event by reading back the journal it writes. The
 * tests of a single service hand Check a table; Check raises a row's event, and Calls turns the
 * lines of the file into text such as NewDesignEvent(level_up:4). The last two tests run the sinks
 * of AnalyticsSetup together through Analytics.Instance.
 */
using System.Text.Json.Nodes;
using Corvane.GeneralAnalytics;
using Corvane.GeneralAnalytics.Core;
using Corvane.GeneralAnalytics.Journals;
using Corvane.GeneralAnalytics.Systems;
using Lumetra.Composition;
using Data = System.Collections.Generic.Dictionary<string, object>;

namespace Lumetra.Tests.GeneralAnalytics;

/// <summary>Each sink over its real file. A row is an event, then the calls that it must become.</summary>
public sealed class SinkTests : IDisposable
{
    private readonly Robot game = Robot.Launch(() => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void GameAnalytics_turns_events_into_its_five_kinds()
    {
        // Only LevelFail spreads its data into further events. There score goes into the main
        // call, Hidden is ignored, and Pen is text and gives no event, which leaves Deaths.
        var sink = new GameAnalytics(new GameAnalyticsJournal())
        {
            sendSuppliedEventData = AnalyticEventTypes.LevelFail,
            ignoreDataKeys = ["Hidden"],
        };
        // Halves round to the even number: a score of 2.5 becomes 2 and 3.5 becomes 4. A score
        // that is no number, such as "many", counts as 0. The ad_type may be a number or a name in
        // another case, as 4 and "banner" show. A purchase with a receipt alone stays an ordinary
        // business event, and a signature beside it makes it the Google Play call. CustomEvent
        // takes its name from the event entry, and a 7 there is refused.
        Check("gameanalytics",
            (() => sink.LevelStart(12), "NewProgressionEvent(Start, 12, 0)"),
            (() => sink.LevelComplete("DrawIn", 3, new Data { ["score"] = 2.5 }), "NewProgressionEvent(Complete, DrawIn, 3, 2)"),
            (() => sink.LevelFail("a", new Data { ["Deaths"] = 11, ["score"] = 5, ["Hidden"] = 1, ["Pen"] = "Gold" }),
                "NewProgressionEvent(Fail, a, 5) NewDesignEvent(level_fail:Deaths, 11)"),
            (() => sink.LevelQuit(null!, new Data { ["score"] = 5 }), "NewDesignEvent(level_quit::5)"),
            (() => sink.LevelSkip("a", 2, new Data { ["score"] = "many" }), "NewDesignEvent(level_skip:a:2:0)"),
            (() => sink.LevelUp(4, new Data { ["score"] = 5 }), "NewDesignEvent(level_up:4)"),
            (() => sink.GameOver(3, " ", new Data { ["score"] = 3.5 }), "NewDesignEvent(game_over:3:4)"),
            (() => sink.FirstInteraction(), "NewDesignEvent(first_interaction)"),
            (() => sink.TutorialStep(2, "erase"), "NewDesignEvent(tutorial_step:2:erase)"),
            (() => sink.ScreenVisit(StandardScreen.Map), "NewDesignEvent(screen_visit:Map)"),
            (() => sink.AchievementStep(2, "pens"), "NewDesignEvent(achievement_step:pens, 2)"),
            (() => sink.SocialShare(ShareKind.Image, "", null, "you"), "NewDesignEvent(social_share:Image::you)"),
            (() => sink.AdStart(true, "net", "Jackpot", new Data { ["ad_type"] = 4 }), "NewAdEvent(Show, RewardedVideo, net, Jackpot)"),
            (() => sink.AdSkip(false, AdNetwork.EngineAds, "p", new Data { ["ad_type"] = "banner" }),
                "NewAdEvent(Undefined, Banner, EngineAds, p)"),
            (() => sink.ItemSpent(AcquisitionKind.Soft, "Store", 3, "Gold", "Pencil", _eventData: new Data { ["currency"] = "Goods" }),
                "NewResourceEvent(Sink, Goods, 3, Pencil, Gold)"),
            (() => sink.ItemAcquired(AcquisitionKind.Soft, "Store", 1, "Gold", _eventData: new Data { ["Currency"] = "Goods" }),
                "InvalidData"),
            (() => sink.IAPTransaction("cart", 2.5f, "id", "type", _eventData: new Data { ["currency_code"] = "EUR", ["receipt"] = "r" }),
                "NewBusinessEvent(EUR, 2, type, id, cart)"),
            (() => sink.IAPTransaction("cart", 1, "id", "type",
                    _eventData: new Data { ["currency_code"] = "EUR", ["receipt"] = "r", ["signature"] = "s" }),
                "NewBusinessEventGooglePlay(EUR, 1, type, id, cart, r, s)"),
            (() => sink.Custom("Feedback:TooEasy"), "NewDesignEvent(Feedback:TooEasy)"),
            (() => sink.CustomEvent(new Data { ["event"] = "HintUsed", ["value"] = 3 }), "NewDesignEvent(HintUsed, 3)"),
            (() => sink.CustomEvent(new Data { ["event"] = 7 }), "InvalidData"));
    }

    [Fact]
    public void Firebase_names_types_and_limits_its_parameters()
    {
        // With room for three parameters, the event's own come first and the data fills what is
        // left: LevelStart has index, a and b, and c is dropped. LevelComplete is taken out of the
        // flags, so its data is not sent at all.
        var sink = new FirebaseAnalytics(new FirebaseJournal())
        {
            sendEventDataAsParameters = AnalyticEventTypes.AllEvents.Remove(AnalyticEventTypes.LevelComplete),
            maximumEventParameters = 3,
        };
        var data = new Data { ["a"] = 1.5f, ["b"] = "3", ["c"] = LocIDs.Gold };
        Check("firebase",
            (() => sink.LevelComplete("DrawIn", 12, data), """LogEvent(level_end, {"_name":"DrawIn","index":12})"""),
            (() => sink.Custom("HintUsed", data), """LogEvent(HintUsed, {"a":1.5,"b":"3","c":"Gold"})"""),
            (() => sink.CustomEvent(), "LogEvent(custom, {})"),
            (() => sink.AdStart(true, AdNetwork.Fetch, null, data),
                """LogEvent(ad_start, {"rewarded":"True","network":"Fetch","placement_id":"Null"})"""),
            (() => sink.LevelStart(12, data), """LogEvent(level_start, {"index":12,"a":1.5,"b":"3"})"""),
            (() => sink.ItemAcquired(AcquisitionKind.Soft, "Store", 1, "Gold", _eventData: data),
                """LogEvent(item_aquired, {"currency_type":"Soft","transaction_context":"Store","amount":1})"""));

        // Cutting the fixed text from each message leaves the event's name. AdStart, whose own
        // three parameters fill the limit exactly, raises no warning.
        Assert.Equal(
            ["LevelStart", "ItemAcquired"],
            game.Logged.Select(entry =>
                entry.Message.Replace("Reached the parameter limit of '3' when raising the event ", "").Trim('\'')));
    }

    [Fact]
    public void The_engine_sink_raises_standard_events_and_passes_the_result_back()
    {
        var sink = new EngineAnalytics(new EngineJournal());
        var data = new Data { ["a"] = true };
        // The event's own parameters and the supplied data go into separate objects. Without data
        // the last argument is null, which Calls prints as nothing. JSON has no number for NaN, so
        // it is written as text.
        Check("engine",
            (() => sink.LevelComplete(3, data), """Record(level_complete, {"level_index":3}, {"a":true})"""),
            (() => sink.LevelUp("a", 2), """Record(level_up, {"new_level_name":"a","new_level_index":2}, )"""),
            (() => sink.CutsceneSkip("end"), """Record(cutscene_skip, {"scene_name":"end"}, )"""),
            (() => sink.StoreOpened(StoreKind.Soft), """Record(store_opened, {"type":"Soft"}, )"""),
            (() => sink.TutorialSkip("erase", data), """Record(tutorial_skip, {"tutorial_id":"erase"}, )"""),
            (() => sink.Custom("Odd", new Data { ["a"] = float.NaN }), """Record(Odd, {}, {"a":"NaN"})"""));

        // A disabled sink writes no call, so the row expects the bare result.
        sink.Enabled = false;
        Check("engine", (() => sink.GameStart(), "AnalyticsDisabled"));
    }

    [Fact]
    public void Tenjin_takes_only_purchases_with_a_receipt_and_custom_names()
    {
        var journal = new TenjinJournal();
        var sink = new TenjinAnalytics(_ => journal) { TenjinApiKey = "k" };
        // This factory gives no journal to call. The purchase data is checked first: without a
        // receipt the answer is InvalidData, and only with one does it become NotInitialized.
        var absent = new TenjinAnalytics(_ => null) { TenjinApiKey = "k" };
        var purchase = new Data { ["CurrencyCode"] = "EUR", ["Receipt"] = "r" };
        Check("tenjin",
            (() => sink.IAPTransaction("cart", 1.5f, "id", _transactionId: "t", _eventData: purchase),
                "Transaction(id, EUR, 1, 1.5, t, r, )"),
            (() => sink.Custom("HintUsed", purchase), "SendEvent(HintUsed)"),
            (() => sink.CustomEvent(new Data { ["event"] = "HintUsed" }), "SendEvent(HintUsed)"),
            (() => sink.CustomEvent(), "SendEvent(custom)"),
            (() => absent.IAPTransaction("cart", 1, "id", _eventData: new Data { ["CurrencyCode"] = "EUR" }), "InvalidData"),
            (() => absent.IAPTransaction("cart", 1, "id", _eventData: purchase), "NotInitialized"));

        Assert.False(absent.Start());
        // An unsupported event throws instead of returning a result, and the message gives the
        // full parameter list, including the dictionary that the call left out.
        Assert.Equal(
            "TenjinAnalytics doesn't support AchievementStep(int, string, IDictionary<string, object>)",
            Assert.Throws<NotImplementedException>(() => sink.AchievementStep(1, "a")).Message);
    }

    [Fact]
    public void Facebook_starts_with_tracking_off_and_takes_any_kind_of_dictionary()
    {
        var sink = new FacebookAnalytics(new FacebookJournal());
        sink.Start();
        // The order counts: both settings are switched off before ActivateApp.
        Assert.Equal(
            ["Init()", "SetAdvertiserTrackingEnabled(false)", "SetAdvertiserIDCollectionEnabled(false)", "ActivateApp()"],
            Calls("facebook"));
        // A SortedList implements the dictionary interface without being a Dictionary, so a cast
        // to that class would fail here.
        Check("facebook", (() => sink.Custom("Hint", new SortedList<string, object> { ["a"] = 1 }), """LogAppEvent(Hint, {"a":1})"""));
    }

    [Fact]
    public void The_shipped_sinks_accept_every_event_follow_the_focus_and_never_write_the_key()
    {
        Scene.Add(AnalyticsSetup.Build());
        // One dictionary serves every event, so it holds the entries that the different sinks ask
        // for, with the currency under several spellings.
        var data = new Data
        {
            ["Currency"] = "Goods",
            ["currency_code"] = "EUR",
            ["CurrencyCode"] = "EUR",
            ["Receipt"] = "r",
            ["event"] = "Met",
        };

        Assert.All(Operations.All, operation =>
            Assert.Equal(EventResult.Ok, operation.Invoke(Analytics.Instance, Operations.ArgumentsFor(operation, data))));
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);

        // The focus changes after all events have been raised, so its calls are the last in these
        // files.
        Assert.Equal(["EndSession()", "StartSession()"], Calls("gameanalytics")[^2..]);
        Assert.Equal("Connect()", Calls("tenjin")[^1]);
        Assert.Contains("SendEvent(Met)", Calls("tenjin"));
        Assert.Contains(Calls("facebook"), call => call.StartsWith("LogAppEvent(Met,", StringComparison.Ordinal));
        var files = Directory.GetFiles(Path.Combine(game.DataDirectory, "Analytics"));
        Assert.Equal(5, files.Length);
        Assert.All(files, file => Assert.DoesNotContain(Configuration.Get("tenjinApiKey"), File.ReadAllText(file)));
    }

    [Fact]
    public void Files_that_cannot_be_written_cost_one_warning_each_and_nothing_else()
    {
        // A file with the directory's name keeps the journals from being created.
        File.WriteAllText(Path.Combine(game.DataDirectory, "Analytics"), "in the way");
        Scene.Add(AnalyticsSetup.Build());
        Assert.All(["One", "Two"], name => Assert.Equal(EventResult.Ok, Analytics.Instance.Custom(name)));
        // Two events go to five sinks, so a warning for each failed write would give ten.
        Assert.Equal(Enumerable.Repeat(LogLevel.Warning, 5), game.Logged.Select(entry => entry.Level));
    }

    private static void Check(string service, params (Func<EventResult> Raise, string Expected)[] table) => Assert.All(table, row =>
    {
        // Each event is wrapped in a function so that the lines already in the file can be counted
        // before it is raised.
        var before = Calls(service).Count;
        var result = row.Raise();
        // A result other than Ok is added to the calls, so a refused event reads as InvalidData
        // alone.
        Assert.Equal(row.Expected, string.Join(' ', Calls(service).Skip(before)) + (result == EventResult.Ok ? "" : result));
    });

    /// <summary>
    /// A journal that does not exist yet counts as empty. The first two fields of a line, the
    /// call's name among them, are not arguments. Nested objects stay as JSON and other values are
    /// printed bare.
    /// </summary>
    private static List<string> Calls(string service) =>
    [
        .. from line in File.Exists(Journal.PathOf(service)) ? File.ReadAllLines(Journal.PathOf(service)) : []
           let fields = JsonNode.Parse(line)!.AsObject()
           let arguments = fields.Skip(2).Select(field => field.Value is JsonObject nested ? nested.ToJsonString() : $"{field.Value}")
           select $"{fields["call"]}({string.Join(", ", arguments)})",
    ];
}
