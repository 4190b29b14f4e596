namespace Solitaire.Engine;

/// <summary>A request under way, for a routine: yield <see cref="Done"/>, then read <see cref="Response"/>.</summary>
public sealed class HttpCall
{
    private HttpResponse? _response;

    public HttpCall(Task<HttpResponse> exchange) => MainThread.WhenDone(exchange, done => _response = done.Result);

    public Wait Done => Wait.Until(() => _response is not null);

    public HttpResponse Response => _response ?? throw new InvalidOperationException("The request has not ended.");
}
