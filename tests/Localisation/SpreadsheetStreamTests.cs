/*
 * Downloads a sheet from a LoopbackServer, whose address reaches the stream through a
 * settings.json written before launch, and checks that each fetch ends with one report. The game
 * is stepped until the status leaves Running; a separate test covers the decoding of a cell.
 */
using System.Text.Json;
using Corvane;
using static Corvane.GoogleSpreadsheetStream;

namespace Lumetra.Tests.Localisation;

public sealed class SpreadsheetStreamTests
{
    /// <summary>
    /// The length 5 counts UTF-8 bytes, two of them for é. The answer that promises 500 bytes
    /// closes early and must fail without leaving partial contents.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\na\tbé", FetchStatus.Success, "a\tbé")]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 2\r\n\r\nno", FetchStatus.Failed, "")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 500\r\n\r\ncut off", FetchStatus.Failed, "")]
    [InlineData("not HTTP at all\r\n\r\n", FetchStatus.Failed, "")]
    [InlineData(null, FetchStatus.Failed, "")]
    public void A_download_ends_once_whatever_the_server_does(string? answer, FetchStatus expected, string contents)
    {
        using var server = new LoopbackServer(answer);
        var settings = JsonSerializer.Serialize(new Dictionary<string, string> { [EndpointSetting] = server.Address });
        using var game = Robot.Launch(new LaunchOptions
        {
            BuildScene = () => Scene.Add(new SceneObject("Host") { new Camera() }),
            PrepareData = data => File.WriteAllText(Path.Combine(data, "settings.json"), settings),
            ExpectsErrors = true,
        });
        // With no answer coming, only the time limit can end the request, so it is cut to 0.3
        // seconds.
        if (answer is null)
            WebRequest.TimeLimit = TimeSpan.FromSeconds(0.3);

        List<FetchStatus> reports = [];
        var stream = FetchSpreadsheet("a/b", Camera.Main, (_, status) => reports.Add(status), sheetID: "7");
        Assert.True(SpinWait.SpinUntil(() => game.TryWaitUntil(() => stream.Status != FetchStatus.Running, 0.1f), 30_000));
        // Updating a finished stream once more must not call the callback a second time.
        stream.UpdateFetchRequest();

        Assert.Equal([expected], reports);
        Assert.Equal(contents, stream.DocumentContents);
        Assert.Equal(expected == FetchStatus.Failed ? 1 : 0, game.Errors.Count());
        if (answer is not null)
            Assert.Equal("GET /spreadsheets/d/a%2Fb/export?format=tsv&gid=7 HTTP/1.1", server.RequestLine);
    }

    /// <summary>
    /// Bare quotes vanish, escaped ones stay, &lt;br&gt; becomes a line break and &lt;c&gt; a
    /// comma.
    /// </summary>
    [Fact]
    public void A_cell_is_unquoted_and_its_tags_are_decoded() =>
        Assert.Equal("a\n\"b\", c", DecodeHTMLChars("\"\"a<br>\\\"b\\\"<c> c\""));
}
