namespace Coachline.Engine.Video;

/// <summary>The platform's way to read video files. It is used off the main thread, and says what went wrong by throwing.</summary>
public interface IVideoDecoder
{
    /// <summary>Opens a local file. Cancelling ends every read, also one that is waiting.</summary>
    IVideoFile Open(string path, CancellationToken cancel);
}
