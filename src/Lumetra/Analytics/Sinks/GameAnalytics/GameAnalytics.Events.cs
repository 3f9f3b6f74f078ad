/*
 * Maps each kind of event to a GameAnalytics call: progression for levels, resource for items,
 * business for purchases, ad for advertisements, and design for the rest. Translate chooses the
 * route and the Send methods gather the arguments and make the call. Some values come from the
 * event's data under configurable keys. A required one that is missing ends in Refuse, which
 * returns InvalidData without calling the service.
 */
using Corvane.GeneralAnalytics.Core;
using Kind = Corvane.GeneralAnalytics.AnalyticEventTypes;

namespace Corvane.GeneralAnalytics.Systems;

// Which call of the service each kind of event becomes.
public sealed partial class GameAnalytics
{
    /// <summary>
    /// The arms are tried from the top, so the guarded ones must stay above their fallbacks. The
    /// score guard covers all four kinds in its arm; without a score in the data they drop to the
    /// last arm and send the plain id.
    /// </summary>
    private EventResult Translate(AnalyticsEvent raised) => raised.Kind switch
    {
        Kind.LevelStart => SendProgression(GAProgressionStatus.Start, raised),
        Kind.LevelComplete => SendProgression(GAProgressionStatus.Complete, raised),
        Kind.LevelFail => SendProgression(GAProgressionStatus.Fail, raised),
        Kind.ItemAcquired => SendResource(GAResourceFlowType.Source, raised),
        Kind.ItemSpent => SendResource(GAResourceFlowType.Sink, raised),
        Kind.IAPTransaction => SendBusiness(raised),
        Kind.AdOffer or Kind.AdStart or Kind.AdComplete or Kind.PostAdAction => SendAd(GAAdAction.Show, raised),
        Kind.AdSkip => SendAd(GAAdAction.Undefined, raised),
        Kind.CustomEvents when raised.Has(Arg.EventName) => SendCustom(raised.Text(Arg.EventName), raised),
        Kind.CustomEvents => SendCustomNamedByData(raised),
        Kind.AchievementStep =>
            SendDesign($"{customEventNames.achievementStep}:{raised[Arg.AchievementId]}", (int)raised[Arg.StepIndex]!),
        Kind.GameStart or Kind.GameOver or Kind.LevelQuit or Kind.LevelSkip when raised.Data?.ContainsKey(scoreKey) == true =>
            SendDesign(ConcatenateSections(DesignId(raised), $"{Score(raised)}", Separator)),
        _ => SendDesign(DesignId(raised)),
    };

    private string DesignId(AnalyticsEvent raised)
    {
        // The configured event name comes first, followed by the argument values in order.
        object?[] sections = [customEventNames.NameOf(raised.Kind), .. raised.Values];
        return raised.Kind switch
        {
            Kind.SocialShare or Kind.SocialShareAccept or Kind.StoreItemClick => ConcatenateSections(Separator, sections),

            // The last argument of these is optional.
            Kind.GameOver or Kind.FirstInteraction or Kind.TutorialStart or Kind.TutorialSkip or Kind.TutorialComplete
                or Kind.TutorialStep => ConcatenateSections(string.Join(Separator, sections[..^1]), (string?)sections[^1], Separator),

            _ => string.Join(Separator, sections),
        };
    }

    /// <summary>
    /// A null value picks the overload without a number, while 0 is sent as a real value.
    /// </summary>
    private EventResult SendDesign(string? id, float? value = null)
    {
        if (value is { } number)
            sdk.NewDesignEvent(id, number);
        else
            sdk.NewDesignEvent(id);
        return EventResult.Ok;
    }

    private EventResult SendProgression(GAProgressionStatus status, AnalyticsEvent raised)
    {
        // A level event with a single argument fills one progression step; otherwise name and
        // index fill two.
        if (raised.Values is [var only])
            sdk.NewProgressionEvent(status, only?.ToString(), Score(raised));
        else
            sdk.NewProgressionEvent(status, raised.Text(Arg.Name), raised.Text(Arg.Index), Score(raised));
        return EventResult.Ok;
    }

    private EventResult SendResource(GAResourceFlowType flow, AnalyticsEvent raised)
    {
        // The currency is required, so an absent or blank one refuses the event before anything is
        // sent.
        if (FilledText(currencyKey, raised) is not { } currency)
        {
            return Refuse($"Unable to log {raised.Kind} using GameAnalytics without the Currency defined in _eventData under " +
                $"\"{currencyKey}\" and in GameAnalytics Settings (Setup Tab)");
        }

        // The cast unboxes, so the amount must have been raised as a float; a boxed int would
        // throw.
        sdk.NewResourceEvent(flow, currency, (float)raised[Arg.Amount]!, raised.Text(Arg.ItemType), raised.Text(Arg.ItemId));
        return EventResult.Ok;
    }

    private EventResult SendBusiness(AnalyticsEvent raised)
    {
        if (FilledText(isoCurrencyKey, raised) is not { } currency)
        {
            return Refuse("Unable to log IAPTransaction using GameAnalytics without the ISO 4217 Currency Code defined in _eventData " +
                $"under \"{isoCurrencyKey}\"");
        }

        var amount = (int)MathF.Round((float)raised[Arg.Price]!);
        var (itemType, itemId, cartType) = (raised.Text(Arg.ItemType), raised.Text(Arg.ItemId), raised.Text(Arg.TransactionContext));
        // Both receipt and signature must be present; with only one of them the purchase goes out
        // as a plain business event.
        if (FilledText(receiptKey, raised) is { } receipt && FilledText(signatureKey, raised) is { } signature)
            sdk.NewBusinessEventGooglePlay(currency, amount, itemType, itemId, cartType, receipt, signature);
        else
            sdk.NewBusinessEvent(currency, amount, itemType, itemId, cartType);
        return EventResult.Ok;
    }

    private EventResult SendAd(GAAdAction usualAction, AnalyticsEvent raised)
    {
        // Only a true Rewarded argument counts; false, null or a missing one gives Undefined. This
        // type and usualAction are the defaults handed to GetEnum together with the event's data.
        var usualType = raised[Arg.Rewarded] is true ? GAAdType.RewardedVideo : GAAdType.Undefined;
        sdk.NewAdEvent(
            GetEnum(adActionKey, raised.Data, usualAction), GetEnum(adTypeKey, raised.Data, usualType),
            raised.Text(Arg.Network), raised.Text(Arg.PlacementId));
        return EventResult.Ok;
    }

    /// <summary>
    /// The key is looked up first because a float cannot express "no value"; an absent key gives
    /// null and so a design event without a number.
    /// </summary>
    private EventResult SendCustom(string? name, AnalyticsEvent raised) =>
        SendDesign(name, raised.Data?.ContainsKey(customValueKey) == true ? GetConvertedValue<float>(customValueKey, raised.Data) : null);

    private EventResult SendCustomNamedByData(AnalyticsEvent raised)
    {
        // Covers both null and empty data.
        if (raised.Data is not { Count: > 0 })
            return Refuse("Unable to log CustomEvent using GameAnalytics without some event data to send for the event message");

        // The entry must be a string: a number under this key is refused, not converted.
        if (raised.Data.TryGetValue(customEventKey, out var entry) && entry is string name)
            return SendCustom(name, raised);

        return Refuse("Unable to log Custom Event using GameAnalytics without the a string in the _eventData under " +
            $"'{customEventKey}' to classify the event");
    }

    /// <summary>
    /// Rounds to the nearest whole number with halves going to the even one, so 12.6 gives 13 and
    /// 2.5 gives 2.
    /// </summary>
    private int Score(AnalyticsEvent raised) => (int)MathF.Round(GetConvertedValue<float>(scoreKey, raised.Data));

    /// <summary>
    /// Turns blank text into null, so callers need a single test for "missing". Other text is
    /// returned untrimmed.
    /// </summary>
    private static string? FilledText(string key, AnalyticsEvent raised) =>
        GetConvertedValue<string>(key, raised.Data) is var text && !string.IsNullOrWhiteSpace(text) ? text : null;

    /// <summary>
    /// Logs the reason as a warning and returns a result that the dispatcher counts as a failure.
    /// </summary>
    private EventResult Refuse(string reason)
    {
        Log.Warning(reason, this);
        return EventResult.InvalidData;
    }
}
