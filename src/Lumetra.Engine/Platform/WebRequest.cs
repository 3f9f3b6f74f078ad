namespace Lumetra.Engine;

/// <summary>An HTTP GET that runs beside the game. A routine looks at it each frame until it is done.</summary>
public sealed class WebRequest
{
    private const int LargestAnswer = 16 * 1024 * 1024;

    private readonly Task<(string Text, string? Error)> download;

    private WebRequest(string url, TimeSpan limit) => download = Task.Run(() => Download(url, limit));

    /// <summary>How long a request may take before it fails.</summary>
    public static TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(15);

    public bool IsDone => download.IsCompleted;

    /// <summary>Why the request failed; null while it runs and after a success.</summary>
    public string? Error => IsDone ? download.Result.Error : null;

    public string Text => IsDone ? download.Result.Text : "";

    /// <summary>Plain HTTP is accepted only for this machine itself.</summary>
    public static WebRequest Get(string url) => new(url, TimeLimit);

    private static async Task<(string, string?)> Download(string url, TimeSpan limit)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
            return ("", "Not an HTTPS address");

        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !uri.IsLoopback })
            {
                Timeout = limit,
                MaxResponseContentBufferSize = LargestAnswer,
            };
            return (await client.GetStringAsync(uri), null);
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return ("", fault.Message);
        }
    }
}
