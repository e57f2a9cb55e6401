/*
 * Renders each clip whose name contains the --only text, or every clip without it, prints its
 * figures and hands the samples to WaveFile.
 */
using System.Diagnostics;
using Coachline.Content.Sounds;

namespace Coachline.Playtest;

/// <summary>Writes the synthesised sounds to files, to be listened to and looked at.</summary>
public sealed class SoundsVerb : IVerb
{
    public string Name => "sounds";

    public string Usage => "FOLDER [--only TEXT]: writes each synthesised sound as a WAV file, with its level and the time it took to make";

    public int Run(Arguments arguments)
    {
        string folder = Directory.CreateDirectory(arguments.Plain.ElementAtOrDefault(0) ?? "sounds").FullName;
        foreach (var clip in Sound.All.Where(clip => clip.Name.Contains(arguments.Text("only") ?? "", StringComparison.Ordinal)))
        {
            // Only the reading of Samples is timed; the level and the file then use the same
            // array, outside the measurement.
            var watch = Stopwatch.StartNew();
            float[] samples = clip.Samples;
            long milliseconds = watch.ElapsedMilliseconds;
            // The mean square in decibels, so a constant 0.5 gives 0.25 and about -6.0 dB, and
            // silence gives minus infinity.
            double level = 10 * Math.Log10(samples.Average(sample => sample * sample));
            Console.WriteLine($"{clip.Name,-24} {clip.Length,5:F1} s {level,6:F1} dB {milliseconds,5} ms");
            WaveFile.Write(Path.Combine(folder, $"{clip.Name}.wav"), samples, clip.SampleRate, clip.Channels);
        }

        return 0;
    }
}
