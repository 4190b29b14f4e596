using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Solitaire.Testing;

/// <summary>A real HTTP server on a free port of this machine, which gives every request the current answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stopped = new();
    private volatile byte[]? _answer;

    /// <summary>Until it is given an answer, the server keeps its callers waiting.</summary>
    public LoopbackServer()
    {
        _listener.Start();
        Host = $"{_listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>"127.0.0.1:port".</summary>
    public string Host { get; }

    public string Url => "http://" + Host;

    /// <summary>The head of each request so far: its first line, then its headers.</summary>
    public ConcurrentQueue<List<string>> Requests { get; } = new();

    public void Answer(string body, int status = 200) => Answer(Encoding.UTF8.GetBytes(body), status);

    public void Answer(byte[] body, int status = 200) => _answer =
    [
        .. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\n"),
        .. "Last-Modified: Sun, 01 Mar 2026 08:00:00 GMT\r\nConnection: close\r\n\r\n"u8,
        .. body,
    ];

    public void FallSilent() => _answer = null;

    /// <summary>From now on connections are refused.</summary>
    public void Dispose()
    {
        _stopped.Cancel();
        _listener.Stop();
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync(_stopped.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(connection.GetStream());
        List<string> head = [];
        while (await reader.ReadLineAsync(_stopped.Token) is { Length: > 0 } line)
            head.Add(line);
        Requests.Enqueue(head);

        if (_answer is { } answer)
            await connection.GetStream().WriteAsync(answer, _stopped.Token);
        else
            await Task.Delay(Timeout.Infinite, _stopped.Token);
    }
}
