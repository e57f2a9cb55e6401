/*
 * Writes the header and then the samples in one pass, since the sizes follow from the sample count
 * beforehand.
 */
namespace Coachline.Playtest;

/// <summary>Writes sound as a 16-bit WAV file.</summary>
public static class WaveFile
{
    /// <summary>
    /// What follows the RIFF size field, apart from the samples: 4 for WAVE, 8 + 16 for the format
    /// chunk, 8 for the data chunk's head.
    /// </summary>
    private const int HeaderBytes = 36;
    private const int FormatBytes = 16;
    private const short PlainSamples = 1;

    public static void Write(string path, float[] samples, int sampleRate, int channels)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PlainSamples);
        file.Write((short)channels);
        file.Write(sampleRate);
        file.Write(sampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        // Expects samples from -1 to 1; the cast drops the fraction, so 0.5 becomes 16383.
        foreach (float sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
