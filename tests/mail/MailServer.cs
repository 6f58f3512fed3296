using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Net;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Quayside.Mail.Tests;

/// <summary>A real SMTP server on a free loopback port, which keeps every login and mail that reaches it.</summary>
internal sealed class MailServer : IDisposable
{
    public const string Host = "127.0.0.1";
    public const string Password = "s3cret-code";

    private readonly CancellationTokenSource _stop = new();

    private MailServer()
    {
    }

    public int Port { get; private set; }

    public ConcurrentQueue<(string User, string Password, bool Secure)> Logins { get; } = new();

    public ConcurrentQueue<(string[] Recipients, MimeMessage Message)> Mails { get; } = new();

    /// <summary>When set, every mail is turned down with these words.</summary>
    public string? Refusal { get; set; }

    /// <summary>Without a certificate the server offers no TLS.</summary>
    public static async Task<MailServer> StartAsync(X509Certificate2? certificate)
    {
        var server = new MailServer();
        var listening = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        var listeners = new EndpointListenerFactory();
        listeners.EndpointStarted += (_, started) => listening.SetResult(((IPEndPoint)started.LocalEndPoint).Port);

        var services = new ServiceProvider();
        services.Add((IUserAuthenticator)new Clerk(server));
        services.Add((IMessageStore)new Clerk(server));
        services.Add(listeners);
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            // It would take a password in the clear, so it is up to the sender not to give one.
            endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, 0)).AuthenticationRequired().AllowUnsecureAuthentication();
            if (certificate is not null)
                endpoint.Certificate(certificate);
        });

        var running = new SmtpServer.SmtpServer(options.Build(), services).StartAsync(server._stop.Token);
        await await Task.WhenAny(running, listening.Task);
        server.Port = await listening.Task;
        return server;
    }

    public void Dispose() => _stop.Cancel();

    // Apart from the server, because the library disposes a handler after each use.
    private sealed class Clerk(MailServer server) : IUserAuthenticator, IMessageStore
    {
        public Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken stop)
        {
            server.Logins.Enqueue((user, password, context.Pipe.IsSecure));
            return Task.FromResult(password == Password);
        }

        public async Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken stop)
        {
            if (server.Refusal is not null)
                return new SmtpResponse(SmtpReplyCode.TransactionFailed, server.Refusal);

            var message = await MimeMessage.LoadAsync(new MemoryStream(buffer.ToArray()), stop);
            server.Mails.Enqueue(([.. transaction.To.Select(mailbox => $"{mailbox.User}@{mailbox.Host}")], message));
            return SmtpResponse.Ok;
        }
    }
}
