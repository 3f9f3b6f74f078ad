/*
 * Checks the rating prompt, the store look-up behind it, and the links and promotions that the
 * settings can offer. Launch writes the given settings.json before the game starts and replaces
 * the browser with one that only records each link in a list. The look-up test answers from a
 * local server, while the others press through the real menus and read either that list, the
 * pressable controls or the picture on screen.
 */
namespace Lumetra.Tests.Services;

public class RatingAndPromotionTests
{
    private readonly List<string> opened = [];

    [Theory]
    [InlineData("200 OK", """{ "resultCount": 1, "results": [{ "trackId": 42 }] }""", "42")]
    [InlineData("200 OK", """{ "resultCount": 0, "results": [] }""", ""), InlineData("200 OK", "<html>", "")]
    [InlineData("500 Oops", "", ""), InlineData(null, "", "")]
    public void The_store_look_up_is_ready_only_after_a_good_answer(string? status, string body, string identifier)
    {
        // A null status leaves the server with no answer to give, so the time limit below drops to
        // 0.2 seconds for that case. The bodies are plain ASCII, which makes their length in
        // characters right for Content-Length.
        using var server = new LoopbackServer(status is null ? null : $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}");
        var settings = $$"""{ "storeLink": "https://example.org/store", "storeLookupEndpoint": "{{server.Address}}" }""";
        using var game = Launch(settings, RuntimePlatform.IOS);
        WebRequest.TimeLimit = TimeSpan.FromSeconds(status is null ? 0.2 : 30);
        var prompt = new RateMe { urlType = RateMe.URLType.AppleSearchAPI };
        prompt.InitRateMe();
        // A failed look-up never becomes Ready, so the loop must also end on the logged failure or
        // it would run for ever.
        while (prompt.initState != RateMe.InitStates.Ready && !game.Logged.Any(entry => entry.Message.Contains("look-up failed")))
            game.Step();

        // Only the answer with a result stores an identifier and lets the prompt show. No results,
        // a page that is not JSON, a 500 and silence all leave it empty.
        Assert.Equal((identifier, identifier != ""), (Preferences.GetString("Rate_AppID"), prompt.ShowRateMe()));
    }

    [Fact]
    public void With_links_the_player_can_rate_read_the_policy_and_follow_a_promotion()
    {
        using var game = Launch();
        game.GoHome();
        PanelManager.Instance.popupController.popupPanel.ShowRateMe();
        // The order matters, as each press needs the control that the earlier ones have brought
        // up.
        foreach (var control in new[] { "Window/Rate", "Settings", "Privacy", "More games", "Promotion", "Visit" })
            game.Press(control);

        Assert.Equal(["https://example.org/store/details?id=com.corvane.lumetra", "https://example.org/privacy"], opened[..2]);
        Assert.Matches("games/(still|clip) .*games/tarnwick$", string.Join(' ', opened));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""
        { "storeLink": "file:///bin/sh", "termsLink": "sh", "promotions": [{ "link": "ftp://x", "still": "icons/gift" }, 7] }
        """)]
    public void Without_a_web_link_nothing_that_would_open_one_is_shown(string settings)
    {
        using var game = Launch(settings);
        game.GoHome();
        PanelManager.Instance.popupController.popupPanel.ShowRateMe();
        game.Press("Settings");
        game.Wait(1);
        // The second settings hold a file link, a bare word, an ftp link and a number, none of
        // them a web link. Finding Reminders also proves that the settings window is open, since a
        // closed one would give an empty list.
        Assert.Equal(["Reminders"], game.Pressable.Intersect(["Reminders", "Privacy", "Terms", "More games"]));
    }

    [Fact]
    public void A_promotion_s_clip_moves()
    {
        using var game = Launch("""
            { "promotions": [{ "link": "https://example.org/", "still": "icons/gift", "clip": "promotions/example.webp" }] }
            """);
        game.GoHome();
        game.Press("Settings");
        game.Press("More games");
        game.Wait(1);
        using var before = game.Picture();
        game.Wait(0.37f);
        using var after = game.Picture();
        // Comparing one row, 300 pixels wide from x = 480, is enough: a still picture would give
        // the same colours both times.
        Assert.Contains(Enumerable.Range(480, 300), x => before.GetPixel(x, 300) != after.GetPixel(x, 300));
    }

    /// <summary>
    /// Null settings write no file, and the game then uses the links it comes with.
    /// </summary>
    private Robot Launch(string? settings = null, RuntimePlatform platform = RuntimePlatform.Linux) => Robot.Launch(new LaunchOptions
    {
        PrepareData = settings is null ? null : folder => File.WriteAllText(Path.Combine(folder, "settings.json"), settings),
        PrepareDevice = device => (device.Platform, device.Browser) = (platform, link => opened.Add(link.ToString())),
    });
}
