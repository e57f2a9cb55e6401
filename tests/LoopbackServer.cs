using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Coachline.Tests;

/// <summary>A web server for tests, on the loopback interface only. It speaks through the bare socket, so it can also misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Func<Stream, CancellationToken, Task>> routes = new();
    private readonly CancellationTokenSource stopping = new();

    /// <summary>The connections still under way when the server goes hold this, which outlives the source.</summary>
    private readonly CancellationToken stop;

    public LoopbackServer()
    {
        stop = stopping.Token;
        listener.Start();
        Root = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Root { get; }

    /// <summary>The request line and headers of everything asked so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Answers a path such as "/list.xml" from now on, and returns its whole address.</summary>
    public string Serve(string path, string text, HttpStatusCode status = HttpStatusCode.OK) =>
        Serve(path, Encoding.UTF8.GetBytes(text), status);

    /// <inheritdoc cref="Serve(string, string, HttpStatusCode)"/>
    public string Serve(string path, byte[] body, HttpStatusCode status = HttpStatusCode.OK) =>
        ServeRaw(path, (stream, stop) => Reply(stream, status, body, stop));

    /// <summary>Takes the request and never answers.</summary>
    public string Stall(string path) => ServeRaw(path, (_, stop) => Task.Delay(Timeout.Infinite, stop));

    /// <summary>Leaves the whole answer, status line included, to the caller. The connection closes when that returns.</summary>
    public string ServeRaw(string path, Func<Stream, CancellationToken, Task> answer)
    {
        routes[path] = answer;
        return Root + path;
    }

    /// <summary>Stops listening and hangs up; a second call does nothing.</summary>
    public void Dispose()
    {
        if (stop.IsCancellationRequested)
            return;

        stopping.Cancel();
        listener.Dispose();
        stopping.Dispose();
    }

    private static async Task Reply(Stream stream, HttpStatusCode status, byte[] body, CancellationToken stop)
    {
        string head = $"HTTP/1.1 {(int)status} {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop);
        await stream.WriteAsync(body, stop);
    }

    private async Task Accept()
    {
        while (!stop.IsCancellationRequested)
            _ = Answer(await listener.AcceptTcpClientAsync(stop));
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        List<string> head = [];
        while (await reader.ReadLineAsync(stop) is { Length: > 0 } line)
            head.Add(line);
        Requests.Enqueue(string.Join('\n', head));

        string path = head[0].Split(' ')[1].Split('?')[0];
        await (routes.TryGetValue(path, out var answer)
            ? answer(stream, stop)
            : Reply(stream, HttpStatusCode.NotFound, [], stop));
    }
}
