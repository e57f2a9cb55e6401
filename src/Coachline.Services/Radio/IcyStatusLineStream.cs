/*
 * The first read takes three bytes from the connection, swaps them if they spell "ICY", and hands
 * them out before later reads go straight to the connection.
 */
namespace Coachline.Services.Radio;

/// <summary>A connection on which the "ICY 200 OK" of older radio servers reads as "HTTP/1.0 200 OK".</summary>
internal sealed class IcyStatusLineStream(Stream connection) : UnseekableStream
{
    /// <summary>
    /// Null until the opening has been read, and empty once it has been handed out.
    /// </summary>
    private ReadOnlyMemory<byte>? opening;

    public override bool CanWrite => true;

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        var unread = opening ??= await ReadOpening(cancellationToken);
        if (unread.IsEmpty)
            return await connection.ReadAsync(buffer, cancellationToken);

        // A 3-byte buffer gets "HTT" and leaves "P/1.0" for the next read.
        int count = Math.Min(unread.Length, buffer.Length);
        unread[..count].CopyTo(buffer);
        opening = unread[count..];
        return count;
    }

    public override int Read(byte[] buffer, int offset, int count) =>
        ReadAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default) =>
        connection.WriteAsync(buffer, cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            connection.Dispose();
        base.Dispose(disposing);
    }

    private async Task<ReadOnlyMemory<byte>> ReadOpening(CancellationToken cancellationToken)
    {
        byte[] first = new byte["ICY"u8.Length];
        // Throws if the connection ends within three bytes.
        await connection.ReadExactlyAsync(first, cancellationToken);
        // Only the letters are replaced, so " 200 OK" still comes from the connection.
        return first.AsSpan().SequenceEqual("ICY"u8) ? "HTTP/1.0"u8.ToArray() : first;
    }
}
