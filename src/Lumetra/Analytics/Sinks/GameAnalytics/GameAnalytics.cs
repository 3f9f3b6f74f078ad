using System.Text;
using Corvane.GeneralAnalytics.Core;
using Corvane.GeneralAnalytics.Helpers;

namespace Corvane.GeneralAnalytics.Systems;

/// <summary>Sends each event as a progression, resource, business, ad or design event.</summary>
public sealed partial class GameAnalytics(IGameAnalyticsSdk sdk) : AnalyticsBase
{
    /// <summary>The kinds whose numeric data entries each go out as one more design event.</summary>
    public AnalyticEventTypes sendSuppliedEventData;
    public List<string> ignoreDataKeys = [];
    public AnalyticEventNames customEventNames = new();

    public string isoCurrencyKey = "currency_code";
    public string receiptKey = "receipt";
    public string currencyKey = "currency";
    public string signatureKey = "signature";
    public string scoreKey = "score";
    public string adActionKey = "ad_action";
    public string adTypeKey = "ad_type";
    public string customEventKey = "event";
    public string customValueKey = "value";

    private const string Separator = ":";

    private readonly StringBuilder sb = new();
    private bool areAnalyticsActive = true;
    private HashSet<string>? ignoreCollection;

    public override bool Enabled
    {
        get => areAnalyticsActive;
        set
        {
            areAnalyticsActive = value;
            sdk.SetEnabledEventSubmission(value);
        }
    }

    public override bool Start()
    {
        sdk.Initialize();
        return base.Start();
    }

    public override void OnSessionSuspended(bool _suspended)
    {
        if (SkipEventBasedOnFlags(AnalyticEventTypes.OnSessionSuspended))
            return;

        if (_suspended)
            sdk.EndSession();
        else
            sdk.StartSession();
    }

    /// <summary>Call after changing any of the keys on a sink that has already sent events.</summary>
    public void SettingsChanged() => ignoreCollection = null;

    protected override EventResult Send(AnalyticsEvent raised)
    {
        var result = Translate(raised);
        if (result == EventResult.Ok && sendSuppliedEventData.Contains(raised.Kind))
            SendEventData(customEventNames.NameOf(raised.Kind), raised.Data);
        return result;
    }

    private void SendEventData(string _origin, IDictionary<string, object>? _eventData)
    {
        if (_eventData is not { Count: > 0 })
            return;

        ignoreCollection ??=
        [
            .. ignoreDataKeys,
            isoCurrencyKey, receiptKey, currencyKey, signatureKey, scoreKey, adActionKey, adTypeKey, customEventKey, customValueKey,
        ];
        foreach (var key in _eventData.Keys)
        {
            if (!ignoreCollection.Contains(key) && TryGetConvertedValue(key, _eventData, out float value))
                sdk.NewDesignEvent(ConcatenateSections(_origin, key, Separator), value);
        }
    }

    /// <summary>Joins two sections, leaving out a blank one together with the separator.</summary>
    private static string ConcatenateSections(string? _left, string? _right, string _deliminator) =>
        (string.IsNullOrWhiteSpace(_left), string.IsNullOrWhiteSpace(_right)) switch
        {
            (true, true) => "",
            (true, false) => _right!,
            (false, true) => _left!,
            _ => _left + _deliminator + _right,
        };

    /// <summary>Joins the values that are present; an empty text is still a section.</summary>
    private string ConcatenateSections(string _deliminator, object?[] _values) =>
        sb.Clear().AppendJoin(_deliminator, _values.OfType<object>()).ToString();
}
