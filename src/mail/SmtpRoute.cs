using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Quayside.Mail;

/// <summary>
/// The way to a mail server: its port, a certificate to trust besides the system's, if any, and how much of the server's
/// bytes and time one send may take.
/// </summary>
internal sealed record SmtpRoute(int Port, X509Certificate2? TrustedCertificate = null)
{
    /// <summary>A server's replies to one send come to a few kilobytes.</summary>
    public const int MostBytesFromServer = 1024 * 1024;

    /// <summary>From connecting to hanging up, however slowly the server drips its bytes.</summary>
    public static readonly TimeSpan LongestSend = TimeSpan.FromMinutes(5);

    public static SmtpRoute Standard { get; } = new(Port: 25);

    public long MostBytesRead { get; init; } = MostBytesFromServer;

    public TimeSpan TimeLimit { get; init; } = LongestSend;

    public async Task DeliverAsync(MimeMessage message, string host, string user, string password)
    {
        // Before the socket, which would say it less plainly.
        ArgumentNullException.ThrowIfNull(host);
        if (host.Length == 0)
            throw new ArgumentException("The host name cannot be empty.", nameof(host));

        using var clock = new CancellationTokenSource(TimeLimit);
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        ServerStream? server = null;
        try
        {
            await socket.ConnectAsync(host, Port, clock.Token);

            // Counted beneath the TLS that the library lays over it, so that every byte of the server's counts.
            server = new ServerStream(new NetworkStream(socket, ownsSocket: true), MostBytesRead);

            // Closing the socket ends whatever waits on the server, also a wait that does not heed the token.
            using var hangUp = clock.Token.Register(server.Dispose);
            await TalkAsync(server, message, host, user, password, clock.Token);
        }
        catch (Exception) when (server is { Overflowed: true })
        {
            throw server.TooMuch();
        }
        catch (Exception) when (clock.IsCancellationRequested)
        {
            throw new TimeoutException($"the server took longer than {TimeLimit.TotalSeconds:0.###} s");
        }
        finally
        {
            server?.Dispose();
        }
    }

    private async Task TalkAsync(
        ServerStream server, MimeMessage message, string host, string user, string password, CancellationToken late)
    {
        using var client = new SmtpClient { ServerCertificateValidationCallback = IsTrusted };

        // StartTls, unlike StartTlsWhenAvailable, gives up on a server that would have us talk in the clear.
        await client.ConnectAsync(server, host, Port, SecureSocketOptions.StartTls, late);
        try
        {
            await client.AuthenticateAsync(user, password, late);
        }
        catch (Exception failure) when (!late.IsCancellationRequested && !server.Overflowed)
        {
            // The server's own words are left out: they can hold the password, in whatever encoding the login used.
            throw new AuthenticationException($"Could not log in as {user} ({failure.GetType().Name}).");
        }

        await client.SendAsync(new SmtpSendRequest(message), late);
        await client.DisconnectAsync(quit: true, late);
    }

    private bool IsTrusted(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None
        || (errors == SslPolicyErrors.RemoteCertificateChainErrors
            && TrustedCertificate is not null
            && certificate is not null
            && TrustedCertificate.RawDataMemory.Span.SequenceEqual(certificate.GetRawCertData()));
}
