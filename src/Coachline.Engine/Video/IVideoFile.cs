namespace Coachline.Engine.Video;

/// <summary>An open video file. Its pictures and its sound may be read on a thread each.</summary>
public interface IVideoFile : IDisposable
{
    const int PicturesPerSecond = 30;

    int Width { get; }

    int Height { get; }

    float Seconds { get; }

    /// <summary>Reads the next picture, top row first; false at the end.</summary>
    bool ReadPicture(Span<Color32> pixels);

    /// <summary>Reads the next samples, in the format of <see cref="AudioOutput"/>, and returns how many; 0 at the end.</summary>
    int ReadSound(Span<float> samples);
}
