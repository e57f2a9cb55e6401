/*
 * Forms the read-only, forward-only base for network streams: a derived class supplies the
 * reading, while seeking, sizing and writing throw and Flush does nothing.
 */
namespace Coachline.Services.Radio;

/// <summary>What a stream from a network has no answer to.</summary>
internal abstract class UnseekableStream : Stream
{
    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => Delivered;
        set => throw new NotSupportedException();
    }

    /// <summary>
    /// Nothing here advances this count, so a derived class must, or Position stays at 0.
    /// </summary>
    protected long Delivered { get; set; }

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
