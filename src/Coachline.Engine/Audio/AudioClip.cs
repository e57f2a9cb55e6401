using NVorbis;

namespace Coachline.Engine.Audio;

/// <summary>
/// A recorded or synthesised sound. Its length is known from the start; its samples are made on another thread when somebody could
/// first hear them, so a run without a sound device never pays for them.
/// </summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<Task<float[]>> samples;

    /// <param name="make">Returns <paramref name="frames"/> frames of interleaved samples.</param>
    public AudioClip(int frames, int sampleRate, int channels, Func<float[]> make)
    {
        (Frames, SampleRate, Channels) = (frames, sampleRate, channels);
        samples = new Lazy<Task<float[]>>(() => Task.Run(() => Make(make)));
    }

    public int Frames { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The interleaved samples, waited for if need be.</summary>
    public float[] Samples => samples.Value.Result;

    internal bool IsReady => samples.Value.IsCompleted;

    public static AudioClip FromOgg(byte[] file)
    {
        using var header = new VorbisReader(new MemoryStream(file));
        return new AudioClip((int)header.TotalSamples, header.SampleRate, header.Channels, () =>
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            float[] decoded = new float[reader.TotalSamples * reader.Channels];
            reader.ReadSamples(decoded, 0, decoded.Length);
            return decoded;
        });
    }

    /// <summary>Begins making the samples, so that they are there when the clip is first played.</summary>
    public void Prepare()
    {
        if (AudioOutput.Current is not null)
            _ = samples.Value;
    }

    private float[] Make(Func<float[]> make)
    {
        float[] made = [];
        Guarded.Run(() => made = make(), this);
        Array.Resize(ref made, Frames * Channels);
        return made;
    }
}
