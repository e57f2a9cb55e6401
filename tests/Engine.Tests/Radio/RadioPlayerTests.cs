/*
 * Plays stations through a RadioPlayer and checks the records it reports, the faults it raises and
 * the sound it makes. StationServer answers on its own threads while the host runs frames, so
 * tests that use the network wait for a condition rather than a fixed time. TuneTo builds the
 * player and feeds its events into the records and faults lists that the tests inspect.
 */
using System.Text;
using Coachline.Engine.Tests.Audio;

namespace Coachline.Engine.Tests.Radio;

public sealed class RadioPlayerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly StationServer server = new();
    private readonly List<RadioRecord> records = [];
    private readonly List<string> faults = [];

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("good", "Şarkıcı", "It's a Road")]
    [InlineData("old", "Şarkıcı", "It's a Road")]
    [InlineData("moved", "Şarkıcı", "It's a Road")]
    [InlineData("slow", "Şarkıcı", "It's a Road")]
    [InlineData("untitled", "", "")]
    public void A_station_is_heard_with_its_title_and_is_hung_up_on_when_stopped(string path, string artist, string title)
    {
        using var recorder = new Recorder(host);
        // The stray carriage return must not spoil the address. The title's apostrophe is a trap
        // too, since the title in the stream stands between such quotes.
        var player = TuneTo(server.Address(path) + "\r");

        host.WaitInRealTime(() => records.Count > 0);
        var heard = recorder.Settled();

        Assert.Equal([new RadioRecord(artist, title)], records);
        Assert.Equal(440, heard.Hertz, 3f);
        Assert.InRange(heard.LargestStep, 0.01f, 0.04f);
        // The server has far more to send than this, so the upper bound shows that the player does
        // not read ahead without limit.
        Assert.InRange(player.Station.ReceivedBytes, 6000, 100_000);

        player.Stop();
        // The server notices a hang-up when its next write fails, so the count drops some time
        // after Stop.
        host.WaitInRealTime(() => server.OpenConnections == 0);
        Assert.Empty(faults);
    }

    [Fact]
    public void A_new_title_is_reported_without_markup_and_at_a_bearable_length()
    {
        TuneTo(server.Address("slow"));
        host.WaitInRealTime(() => records.Count == 1);

        // In Latin-1 the ö is a single byte that is not valid UTF-8, so the player has to fall
        // back to another encoding. The line break and the angle brackets must vanish, and the
        // 3000 letters must be cut to 120 at most.
        server.Title = Encoding.Latin1.GetBytes("Bjö\nrn - <size=900>" + new string('a', 3000));
        host.WaitInRealTime(() => records.Count == 2);

        Assert.Equal("Björn", records[1].Artist);
        Assert.Matches("^size=900a{1,120}$", records[1].Title);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("circle")]
    [InlineData("to-file")]
    [InlineData("page")]
    [InlineData("zeros")]
    [InlineData("garbage")]
    [InlineData("not-http")]
    [InlineData("headers")]
    [InlineData("stalls")]
    [InlineData("mute")]
    [InlineData("file:///etc/hosts")]
    public void A_bad_station_fails_once_and_never_goes_on_air(string path)
    {
        // A path with a colon is a whole address and bypasses the server. Only the two stations
        // that fall silent get a short patience; the others must be found out by what they send.
        TuneTo(path.Contains(':') ? path : server.Address(path), patience: path is "stalls" or "mute" ? 0.3 : 60);

        host.WaitInRealTime(() => faults.Count > 0 && server.OpenConnections == 0);
        // The extra second gives a repeated fault or a late record time to appear.
        host.Run(1);

        Assert.Single(faults);
        Assert.Empty(records);
    }

    [Fact]
    public void A_stream_that_breaks_off_is_played_out_and_can_be_restarted_until_it_is_stopped()
    {
        var player = TuneTo(server.Address("half"));
        player.Failed += (_, _) => player.RestartAfter(0.3f);

        host.WaitInRealTime(() => records.Count == 2);
        Assert.InRange(player.Station.ReceivedBytes, 18_000, 28_000);
        // Stop must cancel the restart requested just before it. Otherwise the station would play
        // again within the second that follows and add a third record.
        player.RestartAfter(0.3f);
        player.Stop();
        host.Run(1);

        Assert.Equal((1, 2, false), (faults.Count, records.Count, player.Source.IsPlaying));
        Assert.Single(host.Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_station_that_fails_a_different_way_each_time_is_worth_one_line_until_it_plays()
    {
        using var other = new LoopbackServer();
        int calls = 0;
        // Odd calls get four bytes of junk as a success and even ones a 404, so the faults
        // alternate. The count is raised on server threads, hence Interlocked.
        string address = other.ServeRaw("/", (stream, stop) => stream.WriteAsync(Interlocked.Increment(ref calls) % 2 == 0
            ? "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n"u8.ToArray()
            : "HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\njunk"u8.ToArray(), stop).AsTask());
        var player = TuneTo(address);
        player.Failed += (_, _) => player.RestartAfter(0.1f);

        host.WaitInRealTime(() => faults.Count >= 6);
        Assert.True(faults.Distinct().Count() > 1, string.Join(", ", faults));
        Assert.Single(host.Logged, entry => entry.Level == LogLevel.Warning);

        // Nobody calls Play here: the next restart has to pick up the new address. This station
        // breaks off by itself, so a later restart reaches the failing address again, and having
        // played in between makes that worth a second warning.
        player.Station.Address = server.Address("half");
        host.WaitInRealTime(() => records.Count > 0);
        player.Station.Address = address;
        host.WaitInRealTime(() => host.Logged.Count(entry => entry.Level == LogLevel.Warning) == 2);
    }

    [Fact]
    public void The_embedded_station_plays_its_music_in_turn()
    {
        TuneTo(RadioStation.EmbeddedAddress);

        host.Run(2.5f);

        // The third record shows that the list of two clips starts over.
        Assert.Equal(["First", "Second", "First"], records.Select(record => record.Title));
    }

    private RadioPlayer TuneTo(string address, double patience = 60)
    {
        AudioClip[] music = [Recorder.Tone(300), Recorder.Tone(400)];
        (music[0].Name, music[1].Name) = ("First", "Second");
        var set = Stage.Spawn("Radio");
        var speaker = set.Add(new AudioSource());
        var player = set.Add(new RadioPlayer { Source = speaker, EmbeddedMusic = music, Patience = TimeSpan.FromSeconds(patience) });
        // The handlers are attached before Play so that no early record or fault is missed.
        player.RecordChanged += (_, record) => records.Add(record);
        player.Failed += (_, fault) => faults.Add(fault);
        player.Station.Address = address;
        player.Play();
        return player;
    }
}
