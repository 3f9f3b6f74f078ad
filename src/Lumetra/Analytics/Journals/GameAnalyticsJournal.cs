/*
 * Records the GameAnalytics calls as journal lines, naming the method in "call" and giving its
 * arguments as fields. It neither checks nor converts them: a null becomes a JSON null and an enum
 * value is written by its name. Overloads share one call name, so a reader of the file tells them
 * apart by the fields present.
 */
using Corvane.GeneralAnalytics.Systems;

namespace Corvane.GeneralAnalytics.Journals;

/// <summary>The file behind the <see cref="GameAnalytics"/> sink.</summary>
public sealed class GameAnalyticsJournal() : Journal("gameanalytics"), IGameAnalyticsSdk
{
    public void Initialize() => Write(nameof(Initialize));

    /// <summary>
    /// Uses the journal's own switch, so while it is off session and initialisation lines are
    /// dropped along with the events.
    /// </summary>
    public void SetEnabledEventSubmission(bool enabled) => Enabled = enabled;

    public void StartSession() => Write(nameof(StartSession));

    public void EndSession() => Write(nameof(EndSession));

    /// <summary>
    /// Has no progression02 field, whereas the longer overload writes that field even when it is
    /// null.
    /// </summary>
    public void NewProgressionEvent(GAProgressionStatus status, string? progression01, int score) =>
        Write(nameof(NewProgressionEvent), ("status", status), ("progression01", progression01), ("score", score));

    public void NewProgressionEvent(GAProgressionStatus status, string? progression01, string? progression02, int score) =>
        Write(nameof(NewProgressionEvent),
            ("status", status), ("progression01", progression01), ("progression02", progression02), ("score", score));

    public void NewDesignEvent(string? eventName) => Write(nameof(NewDesignEvent), ("eventName", eventName));

    /// <summary>
    /// A line with eventValue came from this overload; an event without a number has no such field,
    /// which differs from a value of 0.
    /// </summary>
    public void NewDesignEvent(string? eventName, float eventValue) =>
        Write(nameof(NewDesignEvent), ("eventName", eventName), ("eventValue", eventValue));

    public void NewResourceEvent(GAResourceFlowType flowType, string currency, float amount, string? itemType, string? itemId) =>
        Write(nameof(NewResourceEvent),
            ("flowType", flowType), ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId));

    public void NewBusinessEvent(string currency, int amount, string? itemType, string? itemId, string? cartType) =>
        Write(nameof(NewBusinessEvent),
            ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId), ("cartType", cartType));

    /// <summary>
    /// Keeps a call name of its own, so purchases with a receipt and signature can be told from
    /// plain business events by "call" alone.
    /// </summary>
    public void NewBusinessEventGooglePlay(
        string currency, int amount, string? itemType, string? itemId, string? cartType, string receipt, string signature) =>
        Write(nameof(NewBusinessEventGooglePlay),
            ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId), ("cartType", cartType),
            ("receipt", receipt), ("signature", signature));

    public void NewAdEvent(GAAdAction adAction, GAAdType adType, string? adSdkName, string? adPlacement) =>
        Write(nameof(NewAdEvent), ("adAction", adAction), ("adType", adType), ("adSdkName", adSdkName), ("adPlacement", adPlacement));
}
