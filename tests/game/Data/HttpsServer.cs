using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Quayside.Game.Tests;

/// <summary>A real TLS server on loopback, with a certificate of its own, that gives one answer to one request.</summary>
internal sealed class HttpsServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public HttpsServer(byte[] body, HttpStatusCode status = HttpStatusCode.OK, string certifiedAddress = "127.0.0.1")
    {
        Certificate = TestCertificate.For(IPAddress.Parse(certifiedAddress));
        _listener.Start();
        Task.Run(() => Serve(body, status));
    }

    public X509Certificate2 Certificate { get; }

    public string Host => $"{_listener.LocalEndpoint}";

    public string? RequestLine { get; private set; }

    public void Dispose() => _listener.Dispose();

    private async Task Serve(byte[] body, HttpStatusCode status)
    {
        using var client = await _listener.AcceptTcpClientAsync();
        await using var tls = new SslStream(client.GetStream());
        await tls.AuthenticateAsServerAsync(Certificate);
        using var reader = new StreamReader(tls, leaveOpen: true);
        RequestLine = await reader.ReadLineAsync();
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;
        var head = $"HTTP/1.1 {(int)status} {status}\r\nContent-Length: {body.Length}\r\n\r\n";
        await tls.WriteAsync(Encoding.ASCII.GetBytes(head));
        await tls.WriteAsync(body);
    }
}
