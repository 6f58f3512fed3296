/*
 * Sends mails through SendEmailWrapper to real and hostile SMTP servers on loopback and checks
 * what arrived, what was logged and whether the end callback ran. Most tests adjust the shared
 * record _mail and call Send, which wraps a port and a trusted certificate in an SmtpRoute and
 * awaits the task from Start. The outcome is then read from the server's queues and from _log.
 * Failing sends go through TheFailure, which also checks that the log line keeps the authorization
 * code out and that the callback was not called.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using MimeKit;

namespace Quayside.Mail.Tests;

public sealed class SendEmailTests : IDisposable
{
    private const string Success = "邮件发送成功";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly X509Certificate2 Certificate = TestCertificate.For(IPAddress.Loopback);

    private readonly LogRecorder _log = new();
    private readonly TempFolder _files = new();
    /// <summary>
    /// Port stays at 1 because the port in the SmtpRoute is the one that counts. The body holds a
    /// line with a lone dot, which ends a message in SMTP unless the sender escapes it.
    /// </summary>
    private readonly EmailFormat _mail = new()
    {
        From = "harbour@example.com",
        AuthorizationCode = MailServer.Password,
        SmtpClient = MailServer.Host,
        Port = "1",
        Subject = "彩舟码头的报告",
        Body = "第一行\n.\nlast line\n",
        To = ["first@example.com", "second@example.org"],
    };

    /// <summary>
    /// Raised with Interlocked, since two mails may be under way at once and their callbacks can
    /// run on different threads.
    /// </summary>
    private int _endCalls;

    public void Dispose()
    {
        _log.Dispose();
        _files.Dispose();
    }

    [Fact]
    public async Task A_mail_arrives_intact_after_a_login_over_TLS()
    {
        using var server = await MailServer.StartAsync(Certificate);
        var bytes = new byte[100_000];
        new Random(1).NextBytes(bytes);
        File.WriteAllBytes(_files.PathOf("level.bin"), bytes);
        // Mixed line endings in the text file and seeded random bytes in the other show up any
        // newline conversion or re-encoding of attachments.
        _mail.Attachments = [_files.Write("日志.txt", "unix\nwindows\r\n船"), _files.PathOf("level.bin")];

        await Send(server.Port, Certificate);

        Assert.Equal([("harbour@example.com", MailServer.Password, true)], server.Logins);
        var (recipients, message) = Assert.Single(server.Mails);
        Assert.Equal(_mail.To, recipients);
        Assert.Equal(_mail.To, message.To.Mailboxes.Select(mailbox => mailbox.Address));
        Assert.Equal(_mail.From, message.From.ToString());
        Assert.Equal(_mail.Subject, message.Subject);
        // SMTP carries text lines with CRLF endings, so they are turned back to \n before
        // comparing.
        Assert.Equal(_mail.Body, message.TextBody?.ReplaceLineEndings("\n"));
        var attachments = message.Attachments.Cast<MimePart>().ToList();
        Assert.Equal(["日志.txt", "level.bin"], attachments.Select(part => part.FileName));
        Assert.Equal(_mail.Attachments.Select(File.ReadAllBytes), attachments.Select(BytesOf));
        Assert.Equal([Success], _log.Infos);
        Assert.Empty(_log.Errors);
        Assert.Equal(1, _endCalls);
    }

    [Fact]
    public async Task A_record_can_be_reused_while_its_mail_is_on_the_way()
    {
        using var server = await MailServer.StartAsync(Certificate);
        // A null list has to count as no attachments.
        _mail.Attachments = null!;

        var first = Send(server.Port, Certificate);
        // The first mail may still be on its way here, so it must work from what it copied before
        // Start returned. The expected pairs show it: two recipients with the old subject, then
        // one recipient with "again".
        _mail.To.RemoveAt(0);
        _mail.Subject = "again";
        await Task.WhenAll(first, Send(server.Port, Certificate));

        var arrived = server.Mails.Select(mail => (mail.Recipients.Length, mail.Message.Subject)).Order();
        Assert.Equal([(1, "again"), (2, "彩舟码头的报告")], arrived);
        Assert.Equal(2, _endCalls);
    }

    [Fact]
    public async Task A_line_break_in_the_subject_adds_no_header()
    {
        using var server = await MailServer.StartAsync(Certificate);
        _mail.Subject = "Hello\r\nBcc: spy@example.net";

        await Send(server.Port, Certificate);

        var (recipients, message) = Assert.Single(server.Mails);
        // The line break becomes a single space, so the would-be Bcc header stays part of the
        // subject text.
        Assert.Equal("Hello Bcc: spy@example.net", message.Subject);
        Assert.Empty(message.Bcc);
        Assert.Equal(_mail.To, recipients);
    }

    [Fact]
    public void A_missing_record_or_recipient_is_refused_at_once()
    {
        Assert.False(SendEmailWrapper.SendEmail(null));
        Assert.False(SendEmailWrapper.SendEmail(new EmailFormat()));

        Assert.Equal(["EmailFormat 不能为空 ", "EmailFormat 收件人不能为空 "], _log.Errors);
    }

    [Fact]
    public void A_record_with_a_recipient_is_taken_on_even_if_it_then_fails()
    {
        Assert.True(SendEmailWrapper.SendEmail(new EmailFormat { To = ["first@example.com"] }));

        // The log is read without waiting, so a record this incomplete has to fail before
        // SendEmail returns, even though it returns true.
        Assert.StartsWith("邮件发送失败", Assert.Single(_log.Errors));
    }

    /// <summary>
    /// The rows break, in turn, the recipient's form, the recipient with an injected header, the
    /// sender's display name with one, and the attachment's path. No login may reach the server, so
    /// these checks have to come before authentication.
    /// </summary>
    [Theory]
    [InlineData("harbour@example.com", "nobody", null, "nobody")]
    [InlineData("harbour@example.com", "first@example.com\r\nBcc: spy@example.net", null, "first@example.com")]
    [InlineData("\"Harbour\r\nBcc: spy@example.net\" <harbour@example.com>", "first@example.com", null, "harbour@example.com")]
    [InlineData("harbour@example.com", "first@example.com", "absent.txt", "absent.txt")]
    public async Task A_bad_address_or_a_missing_attachment_is_named_and_nothing_is_sent(
        string from, string to, string? attachment, string named)
    {
        using var server = await MailServer.StartAsync(Certificate);
        (_mail.From, _mail.To) = (from, [to]);
        if (attachment is not null)
            _mail.Attachments.Add(_files.PathOf(attachment));

        await Send(server.Port, Certificate);

        Assert.Contains(named, TheFailure());
        Assert.Empty(server.Logins);
    }

    [Fact]
    public async Task A_password_in_the_server_s_address_is_masked_where_the_failure_names_the_server()
    {
        // The attachment fails the mail before any server is asked.
        _mail.SmtpClient = "quser:S3crM@127.0.0.1";
        _mail.Attachments.Add(_files.PathOf("absent.txt"));

        await Send(port: 1, Certificate);

        var line = TheFailure();
        // The whole part before the @, user name included, is replaced by ***, and the host stays
        // readable.
        Assert.StartsWith("邮件发送失败（***@127.0.0.1）：", line);
        Assert.DoesNotContain("S3crM", line);
    }

    [Theory]
    [InlineData(null, false, "STARTTLS")]
    [InlineData("127.0.0.1", false, "certificate")]
    [InlineData("127.0.0.9", true, "certificate")]
    public async Task A_server_without_TLS_or_a_sound_certificate_never_hears_the_password(
        string? certifiedAddress, bool trusted, string reason)
    {
        using var certificate = certifiedAddress is null ? null : TestCertificate.For(IPAddress.Parse(certifiedAddress));
        using var server = await MailServer.StartAsync(certificate);

        await Send(server.Port, trusted ? certificate : null);

        Assert.Contains(reason, TheFailure());
        Assert.Empty(server.Logins);
        Assert.Empty(server.Mails);
    }

    [Fact]
    public async Task A_refused_login_is_a_failure()
    {
        using var server = await MailServer.StartAsync(Certificate);
        _mail.AuthorizationCode = "wrong-code";

        await Send(server.Port, Certificate);

        Assert.Contains("log in as harbour@example.com (AuthenticationException)", TheFailure());
        Assert.Empty(server.Mails);
    }

    [Theory]
    [InlineData("No quota left for " + MailServer.Password, "No quota left for ***")]
    [InlineData("No quota left for s3cret%2dcode", "No quota left for ***")]
    [InlineData("No quota\u001b[2K\u0007 left", @"No quota\u001b[2K\u0007 left")]
    public async Task A_refusal_is_quoted_without_the_code_and_with_control_characters_escaped(string refusal, string quoted)
    {
        using var server = await MailServer.StartAsync(Certificate);
        server.Refusal = refusal;

        await Send(server.Port, Certificate);

        Assert.EndsWith(quoted, TheFailure());
    }

    [Fact]
    public async Task A_port_where_nobody_listens_is_a_failure()
    {
        // Bound but not listening, the socket makes connections fail and keeps another process
        // from taking the port meanwhile.
        using var reserved = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        reserved.Bind(new IPEndPoint(IPAddress.Loopback, 0));

        await Send(((IPEndPoint)reserved.LocalEndPoint!).Port, Certificate);

        Assert.Contains(MailServer.Host, TheFailure());
    }

    [Theory]
    [InlineData("a reply line that never ends")]
    [InlineData("continuation lines without end")]
    [InlineData("continuation lines without end, under TLS")]
    public async Task A_server_that_never_ends_its_reply_is_cut_off_at_the_byte_limit(string flood)
    {
        // The server writes in chunks of a little over 64 KiB, so the second chunk already crosses
        // this limit. In the TLS case the flood starts after the handshake, so the limit must also
        // hold for what is read under TLS.
        const int limit = 100_000;
        using var server = flood switch
        {
            "a reply line that never ends" => HostileServer.Flooding("220-" + new string('x', 1000)),
            "continuation lines without end" => HostileServer.Flooding("220-hello\r\n"),
            _ => HostileServer.FloodingUnderTls("250-hello\r\n", Certificate),
        };

        await Send(new SmtpRoute(server.Port, Certificate) { MostBytesRead = limit });

        Assert.Contains($"the server sent more than {limit} bytes", TheFailure());
    }

    [Fact]
    public async Task A_server_that_drips_its_reply_is_given_up_at_the_time_limit()
    {
        // At 0.02 s a byte, about 15 bytes fit into the 0.3 s limit. Data keeps trickling in, so a
        // timeout on single reads would not trip; the limit has to cover the exchange as a whole.
        using var server = HostileServer.Dripping("220-hello\r\n", pause: TimeSpan.FromSeconds(0.02));

        await Send(new SmtpRoute(server.Port, Certificate) { TimeLimit = TimeSpan.FromSeconds(0.3) });

        Assert.Contains("the server took longer than 0.3 s", TheFailure());
    }

    private Task Send(int port, X509Certificate2? trusted) => Send(new SmtpRoute(port, trusted));

    private Task Send(SmtpRoute route)
    {
        // Start gives null for a record it refuses, so a task here means the mail was taken on.
        // WaitAsync turns a hanging send into a failed test.
        var sending = SendEmailWrapper.Start(_mail, () => Interlocked.Increment(ref _endCalls), route);
        Assert.NotNull(sending);
        return sending.WaitAsync(Patience);
    }

    /// <summary>Checks what every failure has in common, and gives its one line.</summary>
    private string TheFailure()
    {
        var line = Assert.Single(_log.Errors);
        Assert.DoesNotContain('\n', line);
        Assert.DoesNotContain(_mail.AuthorizationCode, line);
        Assert.Empty(_log.Infos);
        Assert.Equal(0, _endCalls);
        return line;
    }

    private static byte[] BytesOf(MimePart part)
    {
        using var bytes = new MemoryStream();
        // DecodeTo undoes the transfer encoding, so the result can be compared with the file on
        // disk.
        part.Content!.DecodeTo(bytes);
        return bytes.ToArray();
    }
}
