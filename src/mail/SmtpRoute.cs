using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Quayside.Mail;

/// <summary>The way to a mail server: its port, and a certificate to trust besides the system's, if any.</summary>
internal sealed record SmtpRoute(int Port, X509Certificate2? TrustedCertificate = null)
{
    public static SmtpRoute Standard { get; } = new(Port: 25);

    public async Task DeliverAsync(MimeMessage message, string host, string user, string password)
    {
        using var client = new SmtpClient { ServerCertificateValidationCallback = IsTrusted };

        // StartTls, unlike StartTlsWhenAvailable, gives up on a server that would have us talk in the clear.
        await client.ConnectAsync(host, Port, SecureSocketOptions.StartTls);
        try
        {
            await client.AuthenticateAsync(user, password);
        }
        catch (Exception failure)
        {
            // The server's own words are left out: they can hold the password, in whatever encoding the login used.
            throw new AuthenticationException($"Could not log in as {user} ({failure.GetType().Name}).");
        }

        await client.SendAsync(new SmtpSendRequest(message));
        await client.DisconnectAsync(quit: true);
    }

    private bool IsTrusted(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None
        || (errors == SslPolicyErrors.RemoteCertificateChainErrors
            && TrustedCertificate is not null
            && certificate is not null
            && TrustedCertificate.RawDataMemory.Span.SequenceEqual(certificate.GetRawCertData()));
}
