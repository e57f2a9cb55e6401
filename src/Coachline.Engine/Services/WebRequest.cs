using System.Net;
using System.Text;

namespace Coachline.Engine.Services;

public enum WebOutcome { Running, Success, BadAddress, Unreachable, Refused, TooLarge, TimedOut, Cancelled }

/// <summary>One download, under way or ended.</summary>
[NotCopied]
public sealed class WebRequest
{
    private const int ChunkBytes = 64 << 10;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { MaxAutomaticRedirections = 5, UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static CancellationTokenSource thisRun = new();

    private readonly CancellationTokenSource cancellation = new();

    static WebRequest() => Restart.Resets(() => Interlocked.Exchange(ref thisRun, new CancellationTokenSource()).Cancel());

    internal WebRequest(Uri? address, WebOptions options, Action<WebRequest>? done)
    {
        var run = thisRun.Token;
        var fetch = address is null ? Task.FromResult(WebOutcome.BadAddress) : Task.Run(() => Fetch(address, options, run));
        MainThread.WhenDone(fetch, ended =>
        {
            Outcome = cancellation.IsCancellationRequested ? WebOutcome.Cancelled : ended.Result;
            done?.Invoke(this);
        });
    }

    internal WebRequest(string resourcePath) => MainThread.WhenDone(Task.Run(() => Resources.Load<Asset>(resourcePath)), loaded =>
        (Outcome, Bytes, Progress) = loaded.Result switch
        {
            BinaryAsset file => (WebOutcome.Success, file.Bytes, 1),
            TextAsset file => (WebOutcome.Success, Encoding.UTF8.GetBytes(file.Text), 1),
            _ => (WebOutcome.BadAddress, [], 0),
        });

    /// <summary>Changes only between frames.</summary>
    public WebOutcome Outcome { get; private set; }

    public bool IsDone => Outcome != WebOutcome.Running;

    public bool Succeeded => Outcome == WebOutcome.Success;

    /// <summary>From 0 to 1. It stays at 0 until the end if the server does not say how much is coming.</summary>
    public float Progress { get; private set; }

    /// <summary>What the server answered with, if it did.</summary>
    public HttpStatusCode? Status { get; private set; }

    /// <summary>How long a server that refused asks to be left alone.</summary>
    public TimeSpan RetryAfter { get; private set; }

    /// <summary>What the server says it sent, such as "text/html"; empty if it did not say.</summary>
    public string MediaType { get; private set; } = "";

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public void Cancel() => cancellation.Cancel();

    private async Task<WebOutcome> Fetch(Uri address, WebOptions options, CancellationToken run)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(run, cancellation.Token);
        limit.CancelAfter(options.TimeLimit);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            foreach (var (name, value) in options.Headers.Where(header => header.Value.Length > 0))
                request.Headers.Add(name, value);

            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            Status = response.StatusCode;
            RetryAfter = response.Headers.RetryAfter?.Delta ?? TimeSpan.Zero;
            MediaType = response.Content.Headers.ContentType?.MediaType ?? "";
            return response.IsSuccessStatusCode ? await Receive(response.Content, options.MostBytes, limit.Token) : WebOutcome.Refused;
        }
        catch (Exception)
        {
            // A server can make the client fail in many ways, and every one of them has to reach the caller as an outcome.
            return limit.IsCancellationRequested ? WebOutcome.TimedOut : WebOutcome.Unreachable;
        }
    }

    private async Task<WebOutcome> Receive(HttpContent content, int mostBytes, CancellationToken limit)
    {
        long announced = content.Headers.ContentLength ?? 0;
        if (announced > mostBytes)
            return WebOutcome.TooLarge;

        await using var body = await content.ReadAsStreamAsync(limit);
        using var received = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, limit) is var count and > 0)
        {
            if (received.Length + count > mostBytes)
                return WebOutcome.TooLarge;
            received.Write(chunk, 0, count);
            Progress = announced > 0 ? (float)received.Length / announced : 0;
        }

        (Bytes, Progress) = (received.ToArray(), 1);
        return WebOutcome.Success;
    }
}
