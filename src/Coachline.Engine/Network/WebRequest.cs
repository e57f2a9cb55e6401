using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text;

namespace Coachline.Engine.Network;

public enum WebOutcome { Running, Success, BadAddress, Unreachable, Refused, TooLarge, TimedOut, Cancelled }

/// <summary>One download, under way or ended.</summary>
[NotCopied]
[SuppressMessage("Design", "CA1001", Justification = "A request lets go of its cancellation itself when it ends; callers only read it.")]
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
            cancellation.Dispose();
            done?.Invoke(this);
        });
    }

    internal WebRequest(string resourcePath) => MainThread.WhenDone(Task.Run(() => Resources.Load<Asset>(resourcePath)), loaded =>
    {
        (Outcome, Bytes, Progress) = loaded.Result switch
        {
            BinaryAsset file => (WebOutcome.Success, file.Bytes, 1),
            TextAsset file => (WebOutcome.Success, Encoding.UTF8.GetBytes(file.Text), 1),
            _ => (WebOutcome.BadAddress, [], 0),
        };
        cancellation.Dispose();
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

    /// <summary>Stops a request under way; one that has ended, and let go of its cancellation, stays as it ended.</summary>
    public void Cancel()
    {
        if (!IsDone)
            cancellation.Cancel();
    }

    private async Task<WebOutcome> Fetch(Uri address, WebOptions options, CancellationToken run)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(run, cancellation.Token);
        limit.CancelAfter(options.TimeLimit);
        using var answer = CancellationTokenSource.CreateLinkedTokenSource(limit.Token);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            foreach (var (name, value) in options.Headers.Where(header => header.Value.Length > 0))
                request.Headers.Add(name, value);

            // Waiting for the answer to begin is a window in which nothing comes, so the floor holds there too.
            if (options.LeastBytesPerSecond > 0)
                answer.CancelAfter(options.SlowWindow);
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, answer.Token);
            answer.CancelAfter(Timeout.InfiniteTimeSpan);
            Status = response.StatusCode;
            RetryAfter = response.Headers.RetryAfter?.Delta ?? TimeSpan.Zero;
            MediaType = response.Content.Headers.ContentType?.MediaType ?? "";
            return response.IsSuccessStatusCode ? await Receive(response.Content, options, limit.Token) : WebOutcome.Refused;
        }
        catch (Exception)
        {
            // A server can make the client fail in many ways, and every one of them has to reach the caller as an outcome.
            return answer.IsCancellationRequested ? WebOutcome.TimedOut : WebOutcome.Unreachable;
        }
    }

    private async Task<WebOutcome> Receive(HttpContent content, WebOptions options, CancellationToken limit)
    {
        long announced = content.Headers.ContentLength ?? 0;
        if (announced > options.MostBytes)
            return WebOutcome.TooLarge;

        await using var body = await content.ReadAsStreamAsync(limit);
        using var received = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        var pace = new Pace(options);
        while (await pace.Read(body, chunk, limit) is var count and > 0)
        {
            if (received.Length + count > options.MostBytes)
                return WebOutcome.TooLarge;
            await received.WriteAsync(chunk.AsMemory(0, count), limit);
            Progress = announced > 0 ? (float)received.Length / announced : 0;
        }

        if (pace.TooSlow)
            return WebOutcome.TimedOut;

        (Bytes, Progress) = (received.ToArray(), 1);
        return WebOutcome.Success;
    }

    /// <summary>Counts what each window of time brings, and ends a download that falls below the floor.</summary>
    private sealed class Pace(WebOptions options)
    {
        private readonly long leastPerWindow = (long)(options.LeastBytesPerSecond * options.SlowWindow.TotalSeconds);
        private readonly Stopwatch window = Stopwatch.StartNew();
        private long brought;

        public bool TooSlow { get; private set; }

        /// <summary>The bytes read, or 0 at the end of the body and when it comes too slowly.</summary>
        public async Task<int> Read(Stream body, byte[] chunk, CancellationToken limit)
        {
            if (leastPerWindow == 0)
                return await body.ReadAsync(chunk, limit);

            var reading = body.ReadAsync(chunk, limit).AsTask();
            while (true)
            {
                var left = options.SlowWindow - window.Elapsed;
                if (left > TimeSpan.Zero && await ReadsWithin(reading, left, limit))
                    return Count(await reading);

                limit.ThrowIfCancellationRequested();
                if (brought < leastPerWindow)
                {
                    // The read that is still waiting ends when the caller lets go of the response.
                    TooSlow = true;
                    return 0;
                }

                NextWindow();
            }
        }

        private static async Task<bool> ReadsWithin(Task<int> reading, TimeSpan time, CancellationToken limit)
        {
            using var waiting = CancellationTokenSource.CreateLinkedTokenSource(limit);
            bool read = await Task.WhenAny(reading, Task.Delay(time, waiting.Token)) == reading;
            await waiting.CancelAsync();
            return read;
        }

        private int Count(int count)
        {
            brought += count;
            if (window.Elapsed < options.SlowWindow)
                return count;

            TooSlow = brought < leastPerWindow && count > 0;
            NextWindow();
            return TooSlow ? 0 : count;
        }

        private void NextWindow()
        {
            brought = 0;
            window.Restart();
        }
    }
}
