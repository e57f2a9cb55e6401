/*
 * Sends requests to a loopback server in the test process and checks that good, broken, slow and
 * missing answers, as well as bad addresses, end as a WebOutcome and not as an exception. A test
 * sets up the server's behaviour with ServeRaw, which writes raw bytes, or with Stall, which stays
 * silent. It then starts Web.Get and passes the request to Finish, which waits in real time
 * because the answers come over a real socket.
 */
using System.Text;

namespace Coachline.Engine.Tests.Services;

public sealed class WebTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// The limit is 10 bytes. A declared 9000000000, which does not fit in 32 bits, is refused from
    /// the header alone, while the body without a length has 24 bytes and is caught as it arrives.
    /// "cut" brings 3 of 9 promised bytes, and "nonsense" leaves no valid status line.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\nhello", WebOutcome.Success)]
    [InlineData("404 Not Found\r\nContent-Length: 0\r\n\r\n", WebOutcome.Refused)]
    [InlineData("200 OK\r\nContent-Length: 9000000000\r\n\r\n", WebOutcome.TooLarge)]
    [InlineData("200 OK\r\n\r\nlonger than it ever said", WebOutcome.TooLarge)]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ncut", WebOutcome.Unreachable)]
    [InlineData("nonsense", WebOutcome.Unreachable)]
    public void Every_answer_ends_as_an_outcome(string answer, WebOutcome expected)
    {
        string address = server.ServeRaw(
            "/", (stream, stop) => stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}"), stop).AsTask());

        var request = Finish(Web.Get(address, new WebOptions { MostBytes = 10 }));

        Assert.Equal(expected, request.Outcome);
        // A failed request shows no text, even when part of a body has arrived.
        Assert.Equal(request.Succeeded ? "hello" : "", request.Text);
    }

    [Fact]
    public void A_silent_server_is_left_when_the_time_is_up_or_the_caller_cancels()
    {
        var impatient = Web.Get(server.Stall("/"), new WebOptions { TimeLimit = TimeSpan.FromMilliseconds(100) });
        var cancelled = Web.Get(server.Stall("/"), new WebOptions());
        // Cancelled before anything has waited on it, so the request must remember this and must
        // not report a timeout.
        cancelled.Cancel();

        Assert.Equal(WebOutcome.TimedOut, Finish(impatient).Outcome);
        Assert.Equal(WebOutcome.Cancelled, Finish(cancelled).Outcome);
    }

    [Fact]
    public void A_server_that_never_answers_falls_below_the_floor_long_before_the_time_is_up()
    {
        var floor = new WebOptions
        {
            TimeLimit = TimeSpan.FromMinutes(3),
            LeastBytesPerSecond = 1000,
            SlowWindow = TimeSpan.FromMilliseconds(400),
        };

        var started = DateTime.UtcNow;
        var request = Finish(Web.Get(server.Stall("/"), floor));

        Assert.Equal(WebOutcome.TimedOut, request.Outcome);
        // The outcome is TimedOut for either limit, so only the elapsed time shows that the 400 ms
        // window ended the request and not the 3 minutes.
        Assert.InRange((DateTime.UtcNow - started).TotalSeconds, 0, 1.5);
    }

    /// <summary>
    /// The floor asks for 400 bytes in each window of 400 ms. 5 bytes every 50 ms are 100 a second
    /// and fail, while 400 every 50 ms finish in about half a second. 1000 at once followed by 2
    /// seconds of silence fail too, so a good start does not excuse a later gap.
    /// </summary>
    [Theory]
    [InlineData(5, 0, WebOutcome.TimedOut)]
    [InlineData(400, 0, WebOutcome.Success)]
    [InlineData(1000, 2000, WebOutcome.TimedOut)]
    public void A_download_that_brings_too_little_in_a_while_is_given_up(int bytesPerTick, int pauseAfterMilliseconds, WebOutcome expected)
    {
        const int Length = 4000;
        string address = server.ServeRaw("/", async (stream, stop) =>
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {Length}\r\n\r\n"), stop);
            for (int sent = 0; sent < Length; sent += bytesPerTick)
            {
                await stream.WriteAsync(new byte[Math.Min(bytesPerTick, Length - sent)], stop);
                // Only the first chunk is followed by the row's own pause, and later ones keep a
                // steady 50 ms.
                await Task.Delay(sent == 0 ? pauseAfterMilliseconds : 50, stop);
            }
        });
        // MostBytes equals the length of the body, so a download of exactly the limit must still
        // succeed.
        var floor = new WebOptions { MostBytes = Length, LeastBytesPerSecond = 1000, SlowWindow = TimeSpan.FromMilliseconds(400) };

        var started = DateTime.UtcNow;
        var request = Finish(Web.Get(address, floor));

        Assert.Equal(expected, request.Outcome);
        Assert.InRange((DateTime.UtcNow - started).TotalSeconds, 0, 1.5);
    }

    [Fact]
    public void The_kind_of_document_that_the_server_names_is_kept()
    {
        string address = server.ServeRaw("/", (stream, stop) => stream.WriteAsync(
            "HTTP/1.1 200 OK\r\nContent-Type: text/html; charset=utf-8\r\nContent-Length: 2\r\n\r\nhi"u8.ToArray(), stop).AsTask());

        // The charset parameter is dropped from the media type.
        Assert.Equal("text/html", Finish(Web.Get(address, new WebOptions())).MediaType);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("ftp://example.org/file")]
    [InlineData("")]
    public void Only_web_addresses_are_fetched_or_opened(string address)
    {
        // Must neither throw nor reach the host, whose list of opened pages is checked at the end.
        Web.OpenPage(address);

        Assert.Equal(WebOutcome.BadAddress, Finish(Web.Get(address, new WebOptions())).Outcome);
        Assert.Empty(host.OpenedPages);
    }

    private WebRequest Finish(WebRequest request)
    {
        // Returns the same request once it is done, so that a test can read the result in one
        // expression.
        host.WaitInRealTime(() => request.IsDone);
        return request;
    }
}
