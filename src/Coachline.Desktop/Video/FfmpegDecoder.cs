using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Coachline.Desktop.Video;

/// <summary>
/// Reads mp4 files through ffmpeg, where it is installed. The files come from a server, so ffmpeg may take them for nothing but
/// mp4, which rules out playlists, and may open nothing but local files.
/// </summary>
/// <param name="folder">Where ffmpeg and ffprobe are; by default they are looked for on the PATH.</param>
public sealed class FfmpegDecoder(string folder = "") : IVideoDecoder
{
    private const float LongestSide = 1280;
    private const float MostSeconds = 600;

    [SuppressMessage("Reliability", "CA2000", Justification = "Both outputs belong to the file returned, or go if it cannot be made.")]
    public IVideoFile Open(string path, CancellationToken cancel)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException("The video file is missing.", path);

        string[] input = ["-loglevel", "quiet", "-protocol_whitelist", "file", "-f", "mov", "-i", $"file:{Path.GetFullPath(path)}"];
        var (width, height, seconds) = Measure(input, cancel);
        string fit = $"scale={width}:{height}:force_original_aspect_ratio=decrease,pad={width}:{height}:-1:-1";
        string[] asPictures = ["-an", "-vf", $"fps={IVideoFile.PicturesPerSecond},{fit}", "-f", "rawvideo", "-pix_fmt", "rgba"];
        string[] asSound = ["-vn", "-f", "f32le", "-ar", $"{AudioOutput.SampleRate}", "-ac", $"{AudioOutput.Channels}"];

        var pictures = Decode(asPictures);
        try
        {
            return new VideoFile(width, height, seconds, pictures, Decode(asSound));
        }
        catch
        {
            // Without the sound the pictures are no use, and ffmpeg would go on decoding them for nothing.
            pictures.Dispose();
            throw;
        }

        ToolOutput Decode(string[] output) => new(Path.Combine(folder, "ffmpeg"), ["-nostdin", .. input, .. output, "pipe:1"], cancel);
    }

    private (int Width, int Height, float Seconds) Measure(string[] input, CancellationToken cancel)
    {
        string[] query = ["-select_streams", "v:0", "-show_entries", "stream=width,height,duration", "-of", "default=nw=1:nk=1"];
        using var probe = new ToolOutput(Path.Combine(folder, "ffprobe"), [.. input, .. query], cancel);
        float[] numbers = [.. probe.ReadLines().Select(NumberOrZero)];
        if (numbers is not [> 0 and var width, > 0 and var height, > 0 and <= MostSeconds and var seconds, ..])
            throw new InvalidDataException("The file is not a short mp4 video.");

        float scale = MathF.Min(1, LongestSide / MathF.Max(width, height));
        return (Even(width * scale), Even(height * scale), seconds);
    }

    private static float NumberOrZero(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : 0;

    // Video keeps its colour at half the resolution, so its sides must be even.
    private static int Even(float size) => Math.Max(2, (int)MathF.Round(size / 2) * 2);

    private sealed record VideoFile(int Width, int Height, float Seconds, ToolOutput Pictures, ToolOutput Sound) : IVideoFile
    {
        public bool ReadPicture(Span<Color32> pixels) => Pictures.Read(pixels) == pixels.Length;

        public int ReadSound(Span<float> samples) => Sound.Read(samples);

        public void Dispose()
        {
            Pictures.Dispose();
            Sound.Dispose();
        }
    }
}
