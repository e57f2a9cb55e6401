/*
 * Connects to an MP3 station, decodes it on a background thread and hands the sound to an audio
 * source. The constructor starts Receive, which connects, wraps the response in an IcyStream and
 * decodes into an AudioFeed until the stream ends or fails. The frames call Follow, which starts
 * the source once the feed has its lead and gives a fault only when the source is not playing. The
 * two sides meet in the volatile fields and the cancellation. An instance serves one connection,
 * so another try needs a new one.
 */
using System.Diagnostics.CodeAnalysis;
using NLayer;

namespace Coachline.Services.Radio;

/// <summary>One connection to a station. A thread of its own waits and decodes, and the frames only look at what it left.</summary>
internal sealed class StreamedProgramme : IProgramme
{
    private const float LeadSeconds = 1.5f;
    private const int SamplesPerRead = 4608;
    /// <summary>
    /// A sixth redirect is not followed: the handler returns that 3xx response as it is, and
    /// Connect turns it into a fault.
    /// </summary>
    private const int MostRedirects = 5;
    private const int MostHeaderKilobytes = 16;

    [SuppressMessage("Usage", "CA2213", Justification = "Dispose lets go of it once what listens to it has run.")]
    private readonly CancellationTokenSource cancel = new();
    private readonly CancellationToken stop;
    private readonly TimeSpan patience;
    [SuppressMessage("Usage", "CA2213", Justification = "The receiving thread owns it; the frames only read its titles.")]
    private volatile IcyStream? stream;
    private volatile AudioFeed? feed;
    private volatile string? fault;
    /// <summary>
    /// Follow alone touches it, on the frames' side, so unlike the fields above it need not be
    /// volatile.
    /// </summary>
    private bool onAir;

    public StreamedProgramme(string address, TimeSpan patience)
    {
        this.patience = patience;
        // Taken before the thread starts, because asking the source for its token after it has
        // been disposed would throw.
        stop = cancel.Token;
        new Thread(() => Receive(address)) { IsBackground = true, Name = "Radio" }.Start();
    }

    public long ReceivedBytes => stream?.ReceivedBytes ?? 0;

    public (RadioRecord? Playing, string? Fault) Follow(AudioSource source)
    {
        if (!onAir && feed is { HasLead: true } ready && fault is null)
        {
            source.Play(ready);
            onAir = true;
        }

        // What had arrived before a fault is still played.
        return onAir && source.IsPlaying ? (stream?.Record, null) : (null, fault);
    }

    /// <summary>
    /// Hangs up without waiting for the thread. What listens to the cancellation runs off the main thread, and the source goes once
    /// it has; the thread holds only its token, which still says that it is cancelled.
    /// </summary>
    public void Dispose()
    {
        var cancelling = cancel.CancelAsync();
        cancelling.ContinueWith(_ => cancel.Dispose(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>
    /// A radio stream has no natural end, so with a drain size of zero, letting go of a response
    /// closes its connection rather than reading on to reuse it.
    /// </summary>
    private static HttpClient NewClient() => new(new SocketsHttpHandler
    {
        MaxAutomaticRedirections = MostRedirects,
        MaxResponseHeadersLength = MostHeaderKilobytes,
        MaxResponseDrainSize = 0,
        UseCookies = false,
        PlaintextStreamFilter = (context, _) => ValueTask.FromResult<Stream>(new IcyStatusLineStream(context.PlaintextStream)),
    });

    private static bool MayBeMp3(string? mediaType) =>
        mediaType?.ToLowerInvariant() is null or "audio/mpeg" or "audio/mp3" or "audio/x-mpeg" or "application/octet-stream";

    private void Receive(string address)
    {
        try
        {
            using var client = NewClient();
            using var response = Connect(client, address);
            using var received = stream = new IcyStream(response, patience, stop);
            Decode(received);
            fault = "The stream has ended.";
        }
        catch (OperationCanceledException)
        {
            // Comes from the client's timeout, but also from Dispose; in that case RadioPlayer has
            // already dropped this programme and does not read the fault.
            fault = "The server does not answer.";
        }
        catch (Exception exception)
        {
            // The decoder can throw almost anything at damaged data, and none of it is the game's fault.
            fault = exception is IOException or HttpRequestException ? exception.Message : "The stream is damaged, or has broken off.";
        }

        // Comes after the fault is set, so that when the source plays out the rest and stops,
        // Follow already has a reason to give. The feed is null if the connection failed before
        // decoding.
        feed?.Complete();
    }

    [SuppressMessage("Reliability", "CA2025", Justification = "This thread waits for the answer before the request goes.")]
    private HttpResponseMessage Connect(HttpClient client, string address)
    {
        if (Web.ParseAddress(address) is not { } uri)
            throw new IOException("Its address is not an http or https address.");

        // Covers only the wait for the headers, given the completion option below; the IcyStream
        // gets the same patience for the body.
        client.Timeout = patience;
        using var request = new HttpRequestMessage(HttpMethod.Get, uri);
        request.Headers.Add("Icy-MetaData", "1");
        request.Headers.Add("User-Agent", "RadioPlayer");
        // Returning at the headers is essential, since buffering the body of an endless stream
        // would never finish.
        var response = client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop).GetAwaiter().GetResult();
        if (response.IsSuccessStatusCode && MayBeMp3(response.Content.Headers.ContentType?.MediaType))
            return response;

        string why = response.IsSuccessStatusCode ? "It is not an MP3 stream." : $"The server answers {(int)response.StatusCode}.";
        // The caller never receives a refused response, so its using cannot dispose of it.
        response.Dispose();
        throw new IOException(why);
    }

    private void Decode(IcyStream from)
    {
        using var decoder = new MpegFile(from);
        var into = feed = new AudioFeed(decoder.SampleRate, LeadSeconds);
        float[] samples = new float[SamplesPerRead];
        while (decoder.ReadSamples(samples, 0, samples.Length) is > 0 and int count)
        {
            from.NoteSound();
            into.Write(samples.AsSpan(0, count), decoder.Channels, stop);
        }
    }
}
