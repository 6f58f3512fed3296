namespace Quayside.Mail;

/// <summary>
/// Sends mail in the background, from any thread, and reports the outcome in the log. However the server behaves, a send
/// ends within the time and the bytes that <see cref="SmtpRoute"/> allows it.
/// </summary>
public static class SendEmailWrapper
{
    /// <summary>Starts sending and never waits for the server.</summary>
    /// <param name="emailFormat">The mail. The caller may change or reuse it as soon as this returns.</param>
    /// <param name="endCall">Called on a worker thread, and only when the server has accepted the mail.</param>
    /// <returns>False when there is no mail or it has no recipient.</returns>
    public static bool SendEmail(EmailFormat? emailFormat, Action? endCall = null) =>
        Start(emailFormat, endCall, SmtpRoute.Standard) is not null;

    /// <summary>Gives the running send, which never fails, or null when the mail is refused.</summary>
    internal static Task? Start(EmailFormat? mail, Action? endCall, SmtpRoute route)
    {
        if (mail is null)
            Log.Error("EmailFormat 不能为空 ");
        else if (mail.To is null or [])
            Log.Error("EmailFormat 收件人不能为空 ");
        else
            return SendAsync(mail, endCall, route);
        return null;
    }

    private static async Task SendAsync(EmailFormat mail, Action? endCall, SmtpRoute route)
    {
        var (host, user, code) = (mail.SmtpClient, mail.From, mail.AuthorizationCode);
        try
        {
            using var message = MailComposer.Compose(mail);

            // From here on a worker thread has the mail, however quickly the server answers.
            await Task.Run(() => route.DeliverAsync(message, host, user, code))
                .ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        }
        catch (Exception failure)
        {
            // The reason can quote the server, and the server can quote anything that it was told, in any form: the code,
            // and a password that the server's address holds, are masked before the reason is cut. A reply of several
            // lines reads as one; any other control character is shown escaped.
            var secrets = new SecretMask();
            secrets.Learn(code);
            secrets.LearnAddress(host);
            var reason = LogText.Cut(secrets.Apply(failure.Message));
            Log.Error($"邮件发送失败（{LogText.Address(host)}）：{reason}".ReplaceLineEndings(" "));
            return;
        }

        Log.Info("邮件发送成功");
        try
        {
            endCall?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
