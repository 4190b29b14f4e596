/*
 * Checks how requests to a loopback server end: with a body, a status error or a network error.
 * Each test sends through one helper, which starts the request, lets the application finish it and
 * returns the response. xUnit builds a new instance for each test case, so no answer set on the
 * server carries over.
 */
namespace Solitaire.Engine.Tests;

public sealed class HttpTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();
    private readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _app.Dispose();
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(503, true)]
    public void An_answer_of_any_status_brings_its_body_and_is_no_network_error(int status, bool isStatusError)
    {
        _server.Answer("body", status);

        var response = Send(new HttpRequest(_server.Url));

        Assert.Equal(("body", false, isStatusError), (response.Text, response.IsNetworkError, response.IsStatusError));
    }

    [Fact]
    public void Silence_a_refusal_and_a_request_that_cannot_be_sent_are_network_errors()
    {
        // This must come before Answer: the server stays silent only while it has none to give.
        Assert.Equal("Request timeout", Send(new HttpRequest(_server.Url) { TimeoutSeconds = 0.1 }).Error);

        _server.Answer("body");
        Assert.True(Send(new HttpRequest(_server.Url) { Authorization = "a\r\nCookie: b" }).IsNetworkError);
        Assert.True(Send(new HttpRequest("file:///etc/hosts")).IsNetworkError);

        // The test class disposes the server again afterwards, so a second call has to be
        // harmless.
        _server.Dispose();
        Assert.True(Send(new HttpRequest(_server.Url)).IsNetworkError);
    }

    private HttpResponse Send(HttpRequest request)
    {
        var call = Http.Start(request);

        // Even a failure that is known at once arrives in a later frame.
        Assert.Throws<InvalidOperationException>(() => call.Response);
        _app.FinishRequests();
        return call.Response;
    }
}
