/*
 * Checks what the rating stars, the store links and the save tool send out of the game. Each test
 * works on a headless app of its own and then reads the URLs that its host was asked to open, or
 * the request that a loopback server received. Components are added first and the app is stepped
 * before a button is pressed.
 */
using Oakline.Interaction;
using Oakline.Rater;
using Oakline.Utils;

namespace Solitaire.Game.Tests.Studio;

public sealed class LinkTests : IDisposable
{
    private readonly TestApp _app = StudioApp.Launch();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(3, "https://example.com/contact")]
    [InlineData(4, "https://store.example.com/store/apps/details?id=com.example.solitaire")]
    public void Only_a_good_rating_leads_to_the_store(int stars, string page)
    {
        var answers = 0;
        RateButtonsController.OnRateClick += () => answers++;
        Button[] buttons = [.. Enumerable.Range(0, 5).Select(_ => _app.Root.AddChild("Star").Add(new Button()))];
        var links = _app.Root.Add(new StoreLinkDispatcher());
        _app.Root.Add(new RateButtonsController { config = new RaterSettings(), storeLinkDispatcher = links });
        _app.Step();

        // The array counts from zero, so three stars press buttons[2].
        buttons[stars - 1].Submit();

        // Assert.Single also fails if no page or two pages were opened, and the count of 1 shows
        // that a low rating is announced just like a good one.
        Assert.Equal((page, 1), (Assert.Single(_app.Host.OpenedUrls).AbsoluteUri, answers));
    }

    [Fact]
    public void The_stars_leave_other_handlers_of_their_buttons_in_place_when_they_go()
    {
        var clicks = 0;
        var button = _app.Root.AddChild("Star").Add(new Button());
        button.Clicked.AddListener(() => clicks++);
        var stars = _app.Root.Add(new RateButtonsController
        {
            config = new RaterSettings(),
            storeLinkDispatcher = _app.Root.Add(new StoreLinkDispatcher()),
        });
        _app.Step();

        stars.Destroy();
        _app.Step();
        button.Submit();

        // The 1 shows that the foreign handler survived, the 0 that the handler of the stars is
        // gone.
        Assert.Equal((1, 0), (clicks, _app.Host.OpenedUrls.Count));
    }

    [Fact]
    public void Outside_text_can_neither_leave_the_store_page_nor_open_a_file()
    {
        // Only the last entry may be opened; the empty string must be passed over without an
        // exception.
        string[] links = ["file:///bin/sh", "/bin/sh", "--help", "", StoreLinkDispatcher.BuildLink("a&b=$(c) #d")];

        Array.ForEach(links, StoreLinkDispatcher.OpenPage);

        // Unescaped, the & would begin a second parameter and the # would cut off the rest as a
        // fragment.
        Assert.Equal("?id=a%26b%3D%24%28c%29%20%23d", Assert.Single(_app.Host.OpenedUrls).Query);
    }

    [Theory]
    [InlineData(200, "saved")]
    [InlineData(500, "failed")]
    public void The_save_tool_escapes_its_path_and_takes_an_error_status_for_a_failure(int status, string expected)
    {
        using var server = new LoopbackServer();
        // The body is "saved" for status 500 too, so only the status can lead to the "failed"
        // outcome.
        server.Answer("saved", status);
        _app.WriteSettings($$"""{ "saveTool": { "endpoint": "{{server.Url}}" } }""");
        string? outcome = null;
        SaveWebtool.sendSaveSucceded.AddListener(body => outcome = body);
        SaveWebtool.sendSaveFailed.AddListener(() => outcome = "failed");

        _app.Root.Add(new SaveWebtool()).StartRoutine(SaveWebtool.SendSave("sku", "../x?y"));
        _app.FinishRequests();

        // The escaped slash keeps the path in one segment, and the escaped question mark keeps it
        // from starting a query.
        Assert.Equal("GET /api/set-save/sku/..%2Fx%3Fy HTTP/1.1", Assert.Single(server.Requests)[0]);
        Assert.Equal(expected, outcome);
    }
}
