/*
 * Stands between the GameAnalytics sink and its service with calls that return nothing, so the
 * sink learns of no refusal through a result. The sink calls Initialize from its Start, and turns
 * a suspended session into EndSession and a resumed one into StartSession.
 */
namespace Corvane.GeneralAnalytics.Systems;

/// <summary>What the <see cref="GameAnalytics"/> sink needs of its service.</summary>
public interface IGameAnalyticsSdk
{
    void Initialize();

    void SetEnabledEventSubmission(bool enabled);

    void StartSession();

    void EndSession();

    void NewProgressionEvent(GAProgressionStatus status, string? progression01, int score);

    void NewProgressionEvent(GAProgressionStatus status, string? progression01, string? progression02, int score);

    void NewDesignEvent(string? eventName);

    /// <summary>
    /// The sink also sends numeric data entries this way: a number under "coins" in a completed
    /// level goes out as "level_end:coins".
    /// </summary>
    void NewDesignEvent(string? eventName, float eventValue);

    void NewResourceEvent(GAResourceFlowType flowType, string currency, float amount, string? itemType, string? itemId);

    void NewBusinessEvent(string currency, int amount, string? itemType, string? itemId, string? cartType);

    void NewBusinessEventGooglePlay(
        string currency, int amount, string? itemType, string? itemId, string? cartType, string receipt, string signature);

    void NewAdEvent(GAAdAction adAction, GAAdType adType, string? adSdkName, string? adPlacement);
}
