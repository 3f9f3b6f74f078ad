using Corvane;
using Corvane.GeneralAnalytics;

namespace Lumetra;

/// <summary>Shares the picture that is being coloured, and now and then pays for it.</summary>
public sealed class ShareScreenButton : Component
{
    public const string screenshotName = "colourit.png";
    public const int RewardCoins = 250;

    private const string IMG_SHARE_PREF = "LastColourImgShare";

    public required LocIDs screenshotText;

    /// <summary>Shows that the next share pays.</summary>
    public required SceneObject shareRewardObject;
    public float shareHourInterval = 2;

    /// <summary>When a share last paid. Setting it does not save: the coins that it paid save it with them.</summary>
    public static DateTime LastShare
    {
        get => TimeUtils.ParseDateTime(Game.Data.ReadKeyedString(IMG_SHARE_PREF));
        set => Game.Data.WriteKeyedString(IMG_SHARE_PREF, TimeUtils.SerialiseDateTime(value));
    }

    public bool ShareRewardReady
    {
        get
        {
            // A share stamped by a clock that was ahead counts as made now, so the wait is never longer than its interval.
            if (LastShare > TimeUtils.Now)
            {
                LastShare = TimeUtils.Now;
                Game.Data.SaveProfile();
            }

            return TimeUtils.Now - LastShare > TimeSpan.FromHours(shareHourInterval);
        }
    }

    private static string StorePage => Configuration.Get("storeLink") is { Length: > 0 } link ? $"{link}?id={Product.Identifier}" : "";

    public void ShareScreenshot()
    {
        if (PNL_ColourIt.CurrentDrawing is not { Sheet: not null } drawing)
            return;

        var path = Device.Current.DataPath(screenshotName);
        try
        {
            AtomicFile.Write(path, drawing.GetImage());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture could not be written: {failure.Message}");
            Report(Disk.IsFull(failure) ? LocIDs.DiskFull : LocIDs.GenericError);
            return;
        }

        Share(path, $"{LocManager.Instance.Get(screenshotText)} {StorePage}".TrimEnd());
    }

    /// <summary>The answer of a platform that asks the player before a picture may be stored.</summary>
    public void PermissionCallback(string permissionWasGranted)
    {
        Log.Info($"Callback.permissionWasGranted = {permissionWasGranted}");
        if (permissionWasGranted == "true")
            Start(CaptureCr());
        else
            Analytics.Instance.Custom("ShareButton:Fail");
    }

    protected override void OnEnable() => shareRewardObject.SetActive(ShareRewardReady);

    private static void Report(LocIDs message) =>
        PanelManager.Instance.popupController.PopupOrQueue(
            new PopupMessageBase.PopupInfo(LocIDs.Failed, null, message, [LocIDs.Confirm_Ok]));

    // A path has no spaces to wrap at, so it may break after any separator, and it reads left to right in every language.
    private static void SayWhereItIs(string path)
    {
        var separator = $"{Path.DirectorySeparatorChar}";
        var shown = $"\u2066{Path.GetFullPath(path).Replace(separator, separator + "\u200B")}\u2069";
        PanelManager.Instance.popupController.PopupOrQueue(
            new PopupMessageBase.PopupInfo(LocIDs.Success, null, LocIDs.PictureKept, [LocIDs.Confirm_Ok]) { messageSubstrings = [shown] });
    }

    private IEnumerable<Wait> CaptureCr()
    {
        yield return Wait.Until(() => Runtime.HasFocus);
        ShareScreenshot();
    }

    // A desktop without a picture viewer has still kept the picture and copied the words, which is a share all the same.
    private void Share(string path, string text)
    {
        if (Device.Current.ShareSheet is not { } sheet)
        {
            Report(LocIDs.GenericError);
            return;
        }

        if (!sheet.TryOpen(text, path))
            SayWhereItIs(path);

        Analytics.Instance.Custom("ShareButton:Success");
        if (!ShareRewardReady)
            return;

        LastShare = TimeUtils.Now;
        Game.EarnCoins(RewardCoins);
        shareRewardObject.SetActive(false);
        Sound.Play("UI_Purchase");
    }
}
