/*
 * Finds the identifier under which the store knows the game, and uses it for the rating prompt and
 * the store link. InitRateMe must be called first: it makes Product.Identifier or a fixed
 * appleGameID ready at once, or on iOS starts a look-up that asks a web service and keeps the
 * answer in the preferences. ShowRateMe and OpenAppStore both go through StorePage, which is built
 * from whatever appID holds at that moment.
 */
using System.Text.Json;

namespace Lumetra;

/// <summary>Asks the player to rate the game, and opens its store page. Without a "storeLink" setting it never asks.</summary>
public sealed class RateMe : Component
{
    private const float SecondsBetweenLookUps = 30;

    public string appID = "";
    public string appIDPlayerPrefsKey = "Rate_AppID";
    public InitStates initState;
    public URLType urlType;
    public string appleGameID = "";

    public enum InitStates
    {
        Uninitialised,
        Initialising,
        Ready,
    }

    /// <summary>How the store's identifier of the game is found on iOS.</summary>
    public enum URLType
    {
        Manual,
        AppleSearchAPI,
    }

    private string StorePage => Configuration.Get("storeLink") is { Length: > 0 } link ? $"{link}?id={Uri.EscapeDataString(appID)}" : "";

    public void InitRateMe()
    {
        // Only the first call has an effect, so at most one look-up is started through here.
        if (initState != InitStates.Uninitialised)
            return;

        var onIos = Device.Current.Platform == RuntimePlatform.IOS;
        (appID, initState) = (onIos && urlType == URLType.Manual ? appleGameID : Product.Identifier, InitStates.Ready);
        if (onIos && urlType == URLType.AppleSearchAPI)
            PanelManager.Instance.Start(LookUpIdentifier());
    }

    /// <summary>Queues the prompt, and answers whether it did: not before it is ready, nor without a store page to open.</summary>
    public bool ShowRateMe()
    {
        if (initState == InitStates.Uninitialised)
            Log.Error("RateMe Panel Hasn't been Initialized, Call InitRateMe");
        else if (initState == InitStates.Initialising)
            Log.Warning("RateMe Panel has not finished initializing!");
        else if (Links.CanOpen(StorePage))
            PanelManager.Instance.popupController.PopupOrQueue(Prompt());
        else
            return false;
        // The two branches that only log also end here and answer false; true is left for the case
        // where the prompt was queued.
        return initState == InitStates.Ready;
    }

    public void OpenAppStore() => Links.Open(StorePage);

    private static PopupMessageBase.PopupInfo Prompt() => new()
    {
        popupId = PopupWindowContainer.PopupIDs.Rate,
        messageLabelsID = LocIDs.RateUs_Enjoying,
        messageSubstrings = [Product.Name],
        confirmLabelsID = [LocIDs.Confirm_Yes],
    };

    /// <summary>Empty when the answer is malformed or has no result.</summary>
    private static string IdentifierIn(string answer)
    {
        try
        {
            // The pattern fails, and gives an empty string, for a null or empty list, a null first
            // entry or a trackId of 0. An answer of {"results":[{"trackId":42}]} gives "42"; later
            // entries are ignored.
            return JsonSerializer.Deserialize<iTunesJSON.Rootobject>(answer)?.results is [{ trackId: > 0 and var id }, ..] ? $"{id}" : "";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    private IEnumerable<Wait> LookUpIdentifier()
    {
        initState = InitStates.Initialising;
        // An identifier saved by an earlier run skips the request altogether. Otherwise this asks
        // again after each failure, 30 seconds apart and without a limit, and the state stays
        // Initialising meanwhile.
        while (Preferences.GetString(appIDPlayerPrefsKey) == "")
        {
            var request = WebRequest.Get($"{Configuration.Get("storeLookupEndpoint")}/lookup?bundleId={Product.Identifier}");
            yield return Wait.Until(() => request.IsDone);
            if (IdentifierIn(request.Text) is { Length: > 0 } found)
            {
                Preferences.SetString(appIDPlayerPrefsKey, found);
                Log.Info($"APPid = {found}");
            }
            else
            {
                Log.Warning($"The store look-up failed: {request.Error ?? "the answer names no game"}");
                yield return Wait.Seconds(SecondsBetweenLookUps);
            }
        }

        (appID, initState) = (Preferences.GetString(appIDPlayerPrefsKey), InitStates.Ready);
    }
}
