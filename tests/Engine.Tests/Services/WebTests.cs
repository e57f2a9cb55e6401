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
        Assert.Equal(request.Succeeded ? "hello" : "", request.Text);
    }

    [Fact]
    public void A_silent_server_is_left_when_the_time_is_up_or_the_caller_cancels()
    {
        var impatient = Web.Get(server.Stall("/"), new WebOptions { TimeLimit = TimeSpan.FromMilliseconds(100) });
        var cancelled = Web.Get(server.Stall("/"), new WebOptions());
        cancelled.Cancel();

        Assert.Equal(WebOutcome.TimedOut, Finish(impatient).Outcome);
        Assert.Equal(WebOutcome.Cancelled, Finish(cancelled).Outcome);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("ftp://example.org/file")]
    [InlineData("")]
    public void Only_web_addresses_are_fetched_or_opened(string address)
    {
        Web.OpenPage(address);

        Assert.Equal(WebOutcome.BadAddress, Finish(Web.Get(address, new WebOptions())).Outcome);
        Assert.Empty(host.OpenedPages);
    }

    private WebRequest Finish(WebRequest request)
    {
        host.WaitInRealTime(() => request.IsDone);
        return request;
    }
}
