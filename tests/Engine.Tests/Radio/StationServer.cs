/*
 * Serves radio streams and deliberately broken answers over plain TCP, so that a test can pick a
 * behaviour by the path it requests. The constructor starts an accept loop that gives each
 * connection its own thread. Serve reads the request, writes the pieces that Answer yields and
 * closes. Answers are produced lazily, so endless ones last until the client hangs up.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Coachline.Engine.Tests.Radio;

/// <summary>A radio server on loopback. The path of a request says how well or badly it is served.</summary>
public sealed class StationServer : IDisposable
{
    private const int BlockInterval = 1000;
    private const string Head = "HTTP/1.0 200 OK\r\nContent-Type: audio/mpeg\r\n";
    private static readonly byte[] Tone = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Radio", "tone.mp3"));

    /// <summary>
    /// Port 0 lets the system choose a free port, which Address reads back after the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private int open;

    public StationServer()
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            // The pattern matches any client, so the loop ends only when accepting throws, as it
            // does once the listener is disposed. Serving blocks and sleeps, hence a thread for
            // each client, in the background so that it cannot keep the process alive.
            while (await listener.AcceptTcpClientAsync() is var client)
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
        });
    }

    public int OpenConnections => Volatile.Read(ref open);

    public byte[] Title { get; set; } = "Şarkıcı - It's a Road"u8.ToArray();

    public string Address(string path) => $"http://{listener.LocalEndpoint}/{path}";

    public void Dispose() => listener.Dispose();

    private void Serve(TcpClient client)
    {
        Interlocked.Increment(ref open);
        try
        {
            using var reader = new StreamReader(client.GetStream(), leaveOpen: true);
            string path = reader.ReadLine()?.Split(' ')[1] ?? "";
            // Skips the request headers up to the blank line that ends them.
            while (reader.ReadLine() is { Length: > 0 }) { }
            foreach (byte[] piece in Answer(path))
                client.GetStream().Write(piece);
            if (path is "/mute" or "/stalls")
                reader.Read();
        }
        catch (IOException)
        {
            // The listener has hung up.
        }

        client.Dispose();
        // Counted down only after closing, so that zero means no connection is still being served.
        Interlocked.Decrement(ref open);
    }

    private IEnumerable<byte[]> Answer(string path) => path switch
    {
        "/good" => Broadcast(Head),
        "/old" => Broadcast("ICY 200 OK\r\n"),
        "/slow" => Broadcast("ICY 200 OK\r\n").SelectMany(piece => piece.Chunk(piece.Length < 100 ? 2 : 300)).Select(Late),
        "/moved" => [Text("HTTP/1.1 302 Found\r\nLocation: /old\r\nContent-Length: 0\r\n\r\n")],
        "/untitled" => [Text(Head + "\r\n"), .. Enumerable.Repeat(Tone, 50)],
        "/half" => [Text(Head + "\r\n"), Tone, Tone[..1321]],
        "/circle" => [Text("HTTP/1.0 302 Found\r\nLocation: /circle\r\n\r\n")],
        "/to-file" => [Text("HTTP/1.0 302 Found\r\nLocation: file:///etc/hosts\r\n\r\n")],
        "/page" => [Text("HTTP/1.0 200 OK\r\nContent-Type: text/html\r\n\r\n<html>")],
        "/zeros" => Enumerable.Repeat(new byte[4096], int.MaxValue).Prepend(Text(Head + "\r\n")),
        "/garbage" => [Text(Head + "icy-metaint: 777\r\n\r\n"), Garbage()],
        "/not-http" => [Garbage()],
        "/headers" => Enumerable.Repeat(Text("More: and more\r\n"), int.MaxValue).Prepend(Text(Head)),
        "/stalls" => [Text(Head + "\r\n"), Tone[..500]],
        "/mute" => [],
        _ => [Text("HTTP/1.0 404 Not Found\r\n\r\n")],
    };

    private IEnumerable<byte[]> Broadcast(string head)
    {
        yield return Text($"{head}icy-metaint: {BlockInterval}\r\n\r\n");
        // The laps are joined before they are cut, so each block holds exactly the announced
        // number of sound bytes even where one lap runs into the next.
        foreach (byte[] sound in Enumerable.Repeat(Tone, 10_000).SelectMany(lap => lap).Chunk(BlockInterval))
        {
            byte[] block = [.. "StreamTitle='"u8, .. Title, .. "';StreamUrl='';"u8];
            // The length byte counts units of 16, and zeros fill up the rest. The default title
            // makes 13 + 24 + 15 = 52 bytes, which grow to 64 and are announced as 4. The count
            // must fit a byte, so the text has to stay below 4080 bytes.
            Array.Resize(ref block, (block.Length / 16 + 1) * 16);
            yield return [.. sound, (byte)(block.Length / 16), .. block];
        }
    }

    private static byte[] Text(string text) => Encoding.ASCII.GetBytes(text);

    private static byte[] Late(byte[] piece)
    {
        // The answer is evaluated piece by piece, so this pause falls between two writes.
        Thread.Sleep(5);
        return piece;
    }

    private static byte[] Garbage()
    {
        byte[] bytes = new byte[40_000];
        // The fixed seed makes the bytes the same in each test that asks for them.
        new Random(1).NextBytes(bytes);
        return bytes;
    }
}
