/*
 * Sends a web request from the constructor and hands the stream and its outcome to a callback.
 * FetchSpreadsheet also starts Poll on the given component, which calls UpdateFetchRequest once a
 * frame until Status leaves Running. A stream made with the constructor alone reports nothing
 * until its creator calls UpdateFetchRequest.
 */
using Corvane.LocalisationOverrides;

namespace Corvane;

/// <summary>Downloads one sheet of a published spreadsheet as tab-separated text, such as a new string table.</summary>
public sealed class GoogleSpreadsheetStream
{
    /// <summary>The setting that holds the service's address: "https://" and a host.</summary>
    public const string EndpointSetting = "spreadsheetEndpoint";

    private readonly ResultCallback? onFetchEnded;
    private readonly WebRequest webRequestHandler;

    /// <summary>Sends the request at once.</summary>
    public GoogleSpreadsheetStream(string documentID, string sheetID, ResultCallback? callback)
    {
        (DocumentID, SheetID, onFetchEnded) = (documentID, sheetID, callback);
        // FullURL reads DocumentID and SheetID, so both must be set before this line.
        webRequestHandler = WebRequest.Get(FullURL);
    }

    public delegate void ResultCallback(GoogleSpreadsheetStream stream, FetchStatus status);

    public enum FetchStatus { Running, Failed, Success }

    public FetchStatus Status { get; private set; }

    public string DocumentID { get; }

    public string SheetID { get; }

    public string DocumentContents { get; private set; } = "";

    /// <summary>
    /// A slash at the end of the setting is dropped so that the path does not start with two. An
    /// empty sheet ID leaves out the gid parameter.
    /// </summary>
    public string FullURL =>
        $"{Lumetra.Engine.Configuration.Get(EndpointSetting).TrimEnd('/')}/spreadsheets/d/{Uri.EscapeDataString(DocumentID)}" +
        $"/export?format=tsv{(string.IsNullOrEmpty(SheetID) ? "" : $"&gid={Uri.EscapeDataString(SheetID)}")}";

    /// <summary>Starts a download that <paramref name="owningScript"/> watches over, frame by frame.</summary>
    public static GoogleSpreadsheetStream FetchSpreadsheet(
        string documentID, Component? owningScript, ResultCallback? callback, string sheetID = "")
    {
        // Checked before the constructor runs, because constructing the stream already sends the
        // request.
        if (owningScript is null or { IsDestroyed: true })
        {
            throw new ArgumentException(
                "FetchSpreadsheet Invoked. However, you CANNOT have the owningScript be NULL. This is a critical item");
        }

        var stream = new GoogleSpreadsheetStream(documentID, sheetID, callback);
        owningScript.Start(stream.Poll());
        return stream;
    }

    /// <summary>
    /// Backslashes go before line breaks are put in, so a written \n ends up as a plain n; only the
    /// br marker gives a new line. DocumentContents is not passed through here.
    /// </summary>
    public static string DecodeHTMLChars(string text) => text.Trim('"').Replace("\\", "").Replace("<br>", "\n").Replace("<c>", ",");

    /// <summary>Looks at the request, and reports its end once.</summary>
    public void UpdateFetchRequest()
    {
        if (Status != FetchStatus.Running || !webRequestHandler.IsDone)
            return;

        if (webRequestHandler.Error is { } error)
        {
            Debug.LogError($"Failed to communicate with \"{FullURL}\"... Error returned as {error}");
            Status = FetchStatus.Failed;
        }
        else
        {
            (Status, DocumentContents) = (FetchStatus.Success, webRequestHandler.Text);
        }

        // Status is final by now, so a callback that calls UpdateFetchRequest again returns at its
        // first check. After a failure DocumentContents is still empty.
        onFetchEnded?.Invoke(this, Status);
    }

    private IEnumerable<Wait> Poll()
    {
        while (Status == FetchStatus.Running)
        {
            UpdateFetchRequest();
            yield return Wait.Frame;
        }
    }
}
