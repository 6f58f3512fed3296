using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Quayside.Mail.Tests;

/// <summary>
/// A mail server on a free loopback port that never finishes a reply: it floods, in the clear or after agreeing to TLS,
/// or it drips. It keeps on until the sender hangs up.
/// </summary>
internal sealed class HostileServer : IDisposable
{
    private const int FloodBytes = 64 * 1024;

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    private HostileServer(Func<Stream, CancellationToken, Task> talk)
    {
        _listener.Start();
        _ = Task.Run(() => ServeAsync(talk, _closing.Token));
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>Sends the text again and again, from its first byte on.</summary>
    public static HostileServer Flooding(string text) => new((stream, closing) => FloodAsync(stream, text, closing));

    /// <summary>Greets soundly, agrees to TLS, and floods its answer to the greeting that then comes under TLS.</summary>
    public static HostileServer FloodingUnderTls(string text, X509Certificate2 certificate) => new(async (stream, closing) =>
    {
        await WriteAsync(stream, "220 localhost\r\n", closing);
        await ReadLineAsync(stream, closing);
        await WriteAsync(stream, "250-localhost\r\n250 STARTTLS\r\n", closing);
        await ReadLineAsync(stream, closing);
        await WriteAsync(stream, "220 Ready to start TLS\r\n", closing);

        await using var tls = new SslStream(stream);
        await tls.AuthenticateAsServerAsync(certificate);
        await ReadLineAsync(tls, closing);
        await FloodAsync(tls, text, closing);
    });

    /// <summary>Sends the text again and again, one byte at a time, with a pause before each.</summary>
    public static HostileServer Dripping(string text, TimeSpan pause) => new(async (stream, closing) =>
    {
        for (var sent = 0; ; sent++)
        {
            await Task.Delay(pause, closing);
            await stream.WriteAsync(Encoding.ASCII.GetBytes(text, sent % text.Length, 1), closing);
        }
    });

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private static async Task FloodAsync(Stream stream, string text, CancellationToken closing)
    {
        var chunk = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(text, FloodBytes / text.Length + 1)));
        while (true)
            await stream.WriteAsync(chunk, closing);
    }

    private static Task WriteAsync(Stream stream, string text, CancellationToken closing) =>
        stream.WriteAsync(Encoding.ASCII.GetBytes(text), closing).AsTask();

    // Byte by byte, so that nothing of what follows the line, such as the start of TLS, is taken with it.
    private static async Task ReadLineAsync(Stream stream, CancellationToken closing)
    {
        var one = new byte[1];
        while (await stream.ReadAsync(one, closing) == 1 && one[0] != '\n')
            continue;
    }

    private async Task ServeAsync(Func<Stream, CancellationToken, Task> talk, CancellationToken closing)
    {
        try
        {
            using var connection = await _listener.AcceptTcpClientAsync(closing);
            await using var stream = connection.GetStream();
            await talk(stream, closing);
        }
        catch (Exception failure) when (failure is IOException or SocketException or OperationCanceledException)
        {
            // The sender hung up, which is what it should do, or the test is over.
        }
    }
}
