/*
 * Plays a short film through the real ffmpeg decoder and checks the picture, the sound and the
 * reports of failure. Each test creates its own host because the decoder is one of the host's
 * options. Preparing spawns a player whose Failed event adds to faults, and the tests then wait in
 * real time, as decoding does not follow the game clock. Tests that need ffmpeg carry an attribute
 * that skips them on a machine without it.
 */
using Coachline.Desktop.Video;
using Coachline.Engine.Tests.Audio;

namespace Coachline.Engine.Tests.Video;

public sealed class VideoPlayerTests
{
    private static readonly string Film = Path.Combine(AppContext.BaseDirectory, "Video", "red-then-blue.mp4");

    private readonly List<string> faults = [];

    [NeedsFfmpegFact]
    public void A_video_shows_its_pictures_and_is_heard_while_the_game_is_paused()
    {
        using var host = new HeadlessHost(new HeadlessOptions { VideoDecoder = new FfmpegDecoder() });
        using var recorder = new Recorder(host);
        // The leading dash, spaces, quote and semicolon would each be misread in a carelessly
        // built command line.
        string awkwardName = Path.Combine(host.DataFolder, "-i it's; a film.mp4");
        File.Copy(Film, awkwardName);
        (Time.Scale, AudioListener.Paused) = (0, true);

        var player = Preparing(awkwardName);
        host.WaitInRealTime(() => player.IsPrepared);
        var picture = Assert.IsType<Texture>(player.Picture);
        Assert.Equal((64, 36, 3f), (picture.Width, picture.Height, player.Length));
        // Video compression is lossy, so the colours are checked against bounds and not for pure
        // red.
        Assert.True(picture.Pixels[100] is { R: > 240, B: < 20, A: 255 });

        player.Play();
        // The first second is recorded but not measured, so that the pitch is taken from sound
        // already under way. The sleeps give the decoder real time to keep up.
        recorder.Record(1, () => Thread.Sleep(16));
        Assert.Equal(440, recorder.Record(0.5f, () => Thread.Sleep(16)).Hertz, 5f);
        host.WaitInRealTime(() => !player.IsPlaying);

        // The texture taken before playing is read again, so the player must draw into the same
        // one and leave the last picture, blue, in place.
        Assert.True(picture.Pixels[100] is { R: < 20, B: > 240 });
        Assert.Empty(faults);
    }

    [NeedsFfmpegFact]
    public void Half_a_file_garbage_a_playlist_and_an_address_each_fail()
    {
        using var host = new HeadlessHost(new HeadlessOptions { VideoDecoder = new FfmpegDecoder() });
        byte[] whole = File.ReadAllBytes(Film);
        // The playlist below names this film, which does exist, so it has to fail for being a
        // playlist and not for a missing file.
        File.Copy(Film, Path.Combine(host.DataFolder, "other.mp4"));
        string[] paths =
        [
            Written("half", whole[..(whole.Length / 2)]),
            Written("garbage", [.. Enumerable.Reverse(whole)]),
            Written("playlist", [.. "ffconcat version 1.0\nfile other.mp4\n"u8]),
            "http://127.0.0.1:9/film.mp4",
        ];

        foreach (string path in paths)
        {
            faults.Clear();
            var player = Preparing(path);
            // Half a file may open well enough to be prepared, so it is also played, and the fault
            // may come at either stage.
            player.Prepared.AddListener(player.Play);
            host.WaitInRealTime(() => faults.Count == 1);
            Assert.False(player.IsPlaying);
        }

        string Written(string name, byte[] bytes)
        {
            string path = Path.Combine(host.DataFolder, $"{name}.mp4");
            File.WriteAllBytes(path, bytes);
            return path;
        }
    }

    [Fact]
    public void Without_ffmpeg_the_player_says_so()
    {
        // Pointing the decoder at a folder that has no ffmpeg makes the test work on machines that
        // do have it, so a plain Fact is enough.
        using var host = new HeadlessHost(new HeadlessOptions { VideoDecoder = new FfmpegDecoder(folder: "nowhere") });

        Preparing(Film);
        host.WaitInRealTime(() => faults.Count > 0);

        Assert.Equal(["Videos need ffmpeg, which is not installed."], faults);
    }

    private VideoPlayer Preparing(string path)
    {
        // The listener is attached before Prepare, so an early failure is not missed.
        var player = Stage.Spawn("Screen").Add(new VideoPlayer { FilePath = path, Failed = { faults.Add } });
        player.Prepare();
        return player;
    }

    private sealed class NeedsFfmpegFactAttribute : FactAttribute
    {
        public NeedsFfmpegFactAttribute()
        {
            // An unset PATH is read as empty text, because an exception here would break the
            // finding of the tests and not just skip one.
            string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
            if (!folders.Any(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg"))))
                Skip = "ffmpeg is not installed.";
        }
    }
}
