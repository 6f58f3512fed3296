using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Quayside.Game.Tests;

/// <summary>
/// A real TLS server on loopback, with a certificate of its own, that gives one answer to one request, or one that never
/// ends, or none at all.
/// </summary>
internal sealed class HttpsServer : IDisposable
{
    private static readonly byte[] EndlessChunk = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(",7", 8 * 1024)));

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    /// <param name="reason">The words after the status code; by default the status's name.</param>
    public HttpsServer(
        byte[] body, HttpStatusCode status = HttpStatusCode.OK, string certifiedAddress = "127.0.0.1", string? reason = null)
        : this(certifiedAddress, tls => Answer(tls, body, status, reason ?? $"{status}"))
    {
    }

    private HttpsServer(string certifiedAddress, Func<SslStream, Task> answer)
    {
        Certificate = TestCertificate.For(IPAddress.Parse(certifiedAddress));
        _listener.Start();
        Task.Run(() => Serve(answer));
    }

    public X509Certificate2 Certificate { get; }

    public string Host => $"{_listener.LocalEndpoint}";

    public string? RequestLine { get; private set; }

    /// <summary>Starts a list of numbers and never ends it, without a declared length.</summary>
    public static HttpsServer Endless() => new("127.0.0.1", SendEndlessly);

    /// <summary>Takes the request and never answers it.</summary>
    public static HttpsServer Silent() => new("127.0.0.1", static _ => new TaskCompletionSource().Task);

    public void Dispose()
    {
        _closing.Cancel();
        _closing.Dispose();
        _listener.Dispose();
    }

    private static async Task Answer(SslStream tls, byte[] body, HttpStatusCode status, string reason)
    {
        var head = $"HTTP/1.1 {(int)status} {reason}\r\nContent-Length: {body.Length}\r\n\r\n";
        await tls.WriteAsync(Encoding.Latin1.GetBytes(head));
        await tls.WriteAsync(body);
    }

    private static async Task SendEndlessly(SslStream tls)
    {
        try
        {
            await tls.WriteAsync("HTTP/1.1 200 OK\r\n\r\n[1"u8.ToArray());
            while (true)
                await tls.WriteAsync(EndlessChunk);
        }
        catch (IOException)
        {
            // The client hung up, which is what it should do.
        }
    }

    private async Task Serve(Func<SslStream, Task> answer)
    {
        using var client = await _listener.AcceptTcpClientAsync();
        await using var tls = new SslStream(client.GetStream());
        await tls.AuthenticateAsServerAsync(Certificate);
        using var reader = new StreamReader(tls, leaveOpen: true);
        RequestLine = await reader.ReadLineAsync();
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;
        await answer(tls).WaitAsync(_closing.Token);
    }
}
