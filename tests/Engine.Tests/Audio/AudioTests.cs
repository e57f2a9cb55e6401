/*
 * Checks audio playback by ear, so to speak: most tests start a looping tone with Playing, change
 * the source, its group or the listener, and measure what the Recorder heard. Each test gets its
 * own host, recorder and listener, built in that order and disposed in reverse. The listener's
 * volume and pause are static, so tests set them on AudioListener itself. Expected values follow
 * from the tone's default level of 0.5 and its pitch in hertz.
 */
namespace Coachline.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Recorder recorder;
    private readonly Transform ears;

    public AudioTests()
    {
        recorder = new Recorder(host);
        ears = Stage.Spawn("Ears").Add(new AudioListener()).Transform;
    }

    public void Dispose()
    {
        recorder.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// The clip lasts 2000 / 1000 = 2 s and runs at double pitch, so 0.5 s of real time brings it
    /// to 1 s. Neither the source's pause nor the listener's moves it on. Another 0.45 s reaches
    /// 1.9 s, still playing, and 0.1 s more passes the end. The time scale of 0 must not matter,
    /// and the clip's maker throws if it is ever called.
    /// </summary>
    [Fact]
    public void Without_a_device_a_clip_keeps_real_time_and_is_never_made()
    {
        // Takes the output away. Dispose does this again after the test, so the output must accept
        // a second call.
        recorder.Dispose();
        Time.Scale = 0;

        var source = Playing(new AudioClip(2000, 1000, 1, () => throw new InvalidOperationException("Nobody can hear this.")));
        (source.Loop, source.Pitch) = (false, 2);

        host.Run(0.5f);
        source.Pause();
        host.Run(3);
        Assert.False(source.IsPlaying);
        source.Play();
        AudioListener.Paused = true;
        host.Run(3);
        Assert.Equal(1, source.Time, 0.01f);

        AudioListener.Paused = false;
        host.Run(0.45f);
        Assert.True(source.IsPlaying);
        host.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_stops_with_its_object_or_a_new_clip_and_a_copy_plays_on_its_own()
    {
        var source = Playing(Recorder.Tone(400));
        var copy = source.Owner.Copy().Require<AudioSource>();
        source.Owner.SetActive(false);
        // Play on an inactive object must have no effect, while the copy, made before that, goes
        // on.
        source.Play();
        Assert.Equal((false, true), (source.IsPlaying, copy.IsPlaying));

        copy.Clip = Recorder.Tone(500);
        Assert.False(copy.IsPlaying);
        Assert.Equal(0, recorder.Settled().Peak);
    }

    /// <summary>
    /// 400 Hz at pitch 1.5 gives 600 Hz, and the peak is 0.5 × 0.5 × 0.8 × 0.5 = 0.1. The clip's
    /// rate of 16000 must not alter the pitch.
    /// </summary>
    [Fact]
    public void Pitch_and_the_volumes_of_source_group_and_listener_all_count()
    {
        var source = Playing(Recorder.Tone(400, rate: 16000));
        (source.Pitch, source.Volume, source.Group, AudioListener.Volume) = (1.5f, 0.5f, new AudioGroup { Volume = 0.8f }, 0.5f);

        var heard = recorder.Settled();

        Assert.Equal(600, heard.Hertz, 3f);
        Assert.Equal(0.1f, heard.Peak, 0.002f);
    }

    /// <summary>
    /// Up to MinDistance the tone keeps its 0.5; beyond it the level falls as 5 / distance, so 10
    /// gives 0.25. Past MaxDistance it falls no further: 300 counts as 50 and gives 0.05. Only with
    /// FadesToSilence does it reach 0 there. The source lies to the left, so the right ear must get
    /// at most three quarters of the peak.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0.5f)]
    [InlineData(10, false, 0.25f)]
    [InlineData(300, false, 0.05f)]
    [InlineData(50, true, 0)]
    public void A_placed_sound_fades_with_distance_and_favours_the_near_ear(float distance, bool fadesToSilence, float peak)
    {
        var source = Playing(Recorder.Tone(400));
        (source.SpatialBlend, source.MinDistance, source.MaxDistance, source.FadesToSilence) = (1, 5, 50, fadesToSilence);
        source.Transform.Position = Vector3.Left * distance;

        var heard = recorder.Settled();

        Assert.Equal(peak, heard.Peak, 0.002f);
        Assert.InRange(heard.Right.Max(), 0, peak * 0.75f);
    }

    [Fact]
    public void Approaching_raises_the_pitch_but_a_jump_or_a_shift_of_the_world_does_not()
    {
        var source = Playing(Recorder.Tone(1000));
        (source.SpatialBlend, source.MinDistance) = (1, 500);
        var place = source.Transform;
        place.Position = Vector3.Forward * 200;

        // Throws the source between 200 and 20 ahead on each frame, which must count as jumps and
        // not as speed. MinDistance is above both, so the loudness stays the same.
        Assert.Equal(1000, recorder.Settled(() => place.Position = Vector3.Forward * (220 - place.Position.Z)).Hertz, 3f);
        Assert.Equal(1000, recorder.Settled(ShiftTheWorld).Hertz, 3f);
        (ears.Position, place.Position) = (Vector3.Zero, Vector3.Forward * 200);
        // 34.3 units a second is a tenth of the speed of sound, so the pitch becomes 1000 / (1 -
        // 0.1) = 1111 Hz. One second of recording brings the source only some 34 of its 200 units
        // nearer, so it never passes the ears.
        Assert.Equal(1111, recorder.Settled(() => place.Position += Vector3.Back * 34.3f * host.FrameSeconds).Hertz, 5f);

        void ShiftTheWorld() => (place.Position, ears.Position) = (place.Position + Vector3.One, ears.Position + Vector3.One);
    }

    /// <summary>
    /// The 2000 Hz tone lies above the low-pass cutoff of 200, passes a high-pass at 200 nearly
    /// whole, and lies below one at 12000. The first filter sits on the group, the others on the
    /// source.
    /// </summary>
    [Fact]
    public void Filters_take_away_what_lies_beyond_their_cutoff()
    {
        var source = Playing(Recorder.Tone(2000));
        source.Group = new AudioGroup { LowPassCutoff = 200 };
        Assert.InRange(recorder.Settled().Peak, 0, 0.01f);

        (source.Group, source.HighPassCutoff) = (null, 200);
        Assert.InRange(recorder.Settled().Peak, 0.48f, 0.51f);

        source.HighPassCutoff = 12000;
        Assert.InRange(recorder.Settled().Peak, 0, 0.02f);
    }

    [Fact]
    public void No_sudden_change_clicks()
    {
        var source = Playing(Recorder.Tone(50));
        Action[] changes =
        [
            () => source.Volume = 0, () => source.Volume = 1, source.Pause, source.Play, () => source.Time = 0.305f, source.Play,
            () => source.Group = new AudioGroup { LowPassCutoff = 900 }, () => source.Group = null, () => source.Pitch = float.NaN,
            () => source.Pitch = 0, () => source.Pitch = 1, () => source.Owner.Destroy(),
        ];

        int frame = 0;
        var heard = recorder.Record(changes.Length * 7 * host.FrameSeconds, () =>
        {
            // Makes one change every seven frames, in the fourth of them. The increment comes
            // first, but 4 / 7 is still 0 and 11 / 7 is 1, so the index stays right.
            if (frame++ % 7 == 3)
                changes[frame / 7]();
        });

        Assert.InRange(heard.Peak, 0.45f, 0.95f);
        // The tone itself moves by at most 0.5 × 2π × 50 / 44100, about 0.0036, from sample to
        // sample, so the limit leaves a change little room for a jump of its own.
        Assert.InRange(heard.LargestStep, 0, 0.008f);
    }

    [Fact]
    public void Many_loud_sounds_at_once_do_not_clip_and_cost_no_memory()
    {
        var source = Playing(Recorder.Tone(100));
        // With the looping tone these add up to 0.5 + 8 × 0.9 = 7.7, far beyond full scale, and at
        // 3 s they outlast the recording.
        for (int i = 0; i < 8; i++)
            source.PlayOneShot(Recorder.Tone(100, seconds: 3, level: 0.9f));

        var heard = recorder.Settled();
        // Counted after the recording, whose lists allocate, so only the host's own steps on this
        // thread are measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(30);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(heard.Peak, 0.9f, 0.951f);
        Assert.InRange(heard.LargestStep, 0, 0.02f);
    }

    /// <summary>
    /// Each piece lasts 0.4 s, so one is short of the 0.5 s lead and two, at 0.8 s, start the
    /// sound. After 0.5 s of it the last 0.3 s run out, and the source must stay playing in
    /// silence. The third piece is again shorter than the lead but is heard, as the feed is then
    /// complete, and the source ends with it.
    /// </summary>
    [Fact]
    public void A_feed_waits_for_its_lead_survives_a_gap_and_ends_when_complete()
    {
        var feed = new AudioFeed(44100, leadSeconds: 0.5f);
        var source = Stage.Spawn("Speaker").Add(new AudioSource { IgnoresListener = true });
        float[] piece = Recorder.Tone(300, seconds: 0.4f).Samples;
        AudioListener.Paused = true;
        source.Play(feed);

        feed.Write(piece, 1, CancellationToken.None);
        Assert.Equal(0, recorder.Record(0.2f).Peak);
        feed.Write(piece, 1, CancellationToken.None);
        Assert.Equal(300, recorder.Record(0.5f).Hertz, 3f);
        Assert.Equal(0, recorder.Settled().Peak, 0.001f);
        Assert.True(source.IsPlaying);

        feed.Write(piece, 1, CancellationToken.None);
        feed.Complete();
        Assert.Equal(0.5f, recorder.Record(0.5f).Peak, 0.01f);
        Assert.False(source.IsPlaying);
    }

    private static AudioSource Playing(AudioClip clip) =>
        Stage.Spawn("Source").Add(new AudioSource { Clip = clip, Loop = true, PlayOnCreate = true });
}
