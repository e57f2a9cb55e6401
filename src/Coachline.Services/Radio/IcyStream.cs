using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Text.Unicode;

namespace Coachline.Services.Radio;

/// <summary>
/// A station's sound data without the titles that the server weaves into it. It fills every read and counts its position, as the
/// decoder expects of a file, and gives up on a server that falls silent or sends much and no sound.
/// </summary>
internal sealed partial class IcyStream(HttpResponseMessage response, TimeSpan patience, CancellationToken cancel) : UnseekableStream
{
    private const int MostBytesWithoutSound = 512 * 1024;

    /// <summary>The byte before a block of titles gives its length in these.</summary>
    private const int BlockUnit = 16;

    private readonly Stream body = response.Content.ReadAsStream(cancel);
    private readonly long blockInterval = BlockIntervalOf(response);
    private readonly byte[] block = new byte[byte.MaxValue * BlockUnit];
    private volatile RadioRecord record = RadioRecord.Unknown;
    private long received;
    private long receivedAtLastSound;
    private long sinceBlock;

    public RadioRecord Record => record;

    public long ReceivedBytes => Volatile.Read(ref received);

    [GeneratedRegex("StreamTitle='(.*?)';", RegexOptions.Singleline | RegexOptions.NonBacktracking)]
    private static partial Regex TitlePattern { get; }

    /// <summary>Says that what was read so far has given sound.</summary>
    public void NoteSound() => receivedAtLastSound = received;

    public override int Read(byte[] buffer, int offset, int count)
    {
        int filled = 0;
        while (filled < count)
        {
            if (sinceBlock == blockInterval)
                ReadBlock();

            int arrived = Receive(buffer.AsMemory(offset + filled, (int)Math.Min(count - filled, blockInterval - sinceBlock)));
            if (arrived == 0)
                break;
            filled += arrived;
            sinceBlock += arrived;
        }

        Delivered += filled;
        return filled;
    }

    private static long BlockIntervalOf(HttpResponseMessage response) =>
        response.Headers.TryGetValues("icy-metaint", out var values)
        && int.TryParse(values.First(), CultureInfo.InvariantCulture, out int interval) && interval > 0 ? interval : long.MaxValue;

    private void ReadBlock()
    {
        sinceBlock = 0;
        int length = Receive(block.AsMemory(0, 1)) * block[0] * BlockUnit;
        if (length == 0)
            return;

        var bytes = block.AsSpan(0, Receive(block.AsMemory(0, length)));
        string text = (Utf8.IsValid(bytes) ? Encoding.UTF8 : Encoding.Latin1).GetString(bytes);
        if (TitlePattern.Match(text) is { Success: true } title)
            record = RadioRecord.Parse(title.Groups[1].Value);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            body.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>Fills the buffer, unless the stream ends first.</summary>
    private int Receive(Memory<byte> buffer)
    {
        if (received - receivedAtLastSound > MostBytesWithoutSound)
            throw new IOException("What the server sends is not MP3.");

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(patience);
        var reading = body.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, deadline.Token);
        int arrived = reading.AsTask().GetAwaiter().GetResult();
        Volatile.Write(ref received, received + arrived);
        return arrived;
    }
}
