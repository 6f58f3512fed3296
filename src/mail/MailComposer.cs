using MimeKit;

namespace Quayside.Mail;

/// <summary>Builds the message that an <see cref="EmailFormat"/> describes.</summary>
internal static class MailComposer
{
    /// <summary>The message keeps the attached files open until it is disposed.</summary>
    public static MimeMessage Compose(EmailFormat mail)
    {
        var message = new MimeMessage();
        try
        {
            message.From.Add(Mailbox(mail.From));
            message.To.AddRange(mail.To.Select(Mailbox));
            message.Subject = mail.Subject?.ReplaceLineEndings(" ") ?? "";
            message.Body = new TextPart("plain") { Text = mail.Body ?? "" };
            if (mail.Attachments is { Count: > 0 })
            {
                var parts = new Multipart("mixed") { message.Body };
                message.Body = parts;
                foreach (var path in mail.Attachments)
                    parts.Add(Attachment(path));
            }
            return message;
        }
        catch
        {
            message.Dispose();
            throw;
        }
    }

    private static MailboxAddress Mailbox(string? address) =>
        address is not null
        && !address.Any(char.IsControl)
        && MailboxAddress.TryParse(address, out var mailbox)
        && mailbox.Domain.Length > 0
            ? mailbox
            : throw new FormatException($"\"{address}\" is not a mail address.");

    // Always base64, or a text file's line ends would be rewritten on the way. A saved mail may not be encoded so under its
    // own type, and goes as plain bytes.
    private static MimePart Attachment(string path)
    {
        var type = MimeTypes.GetMimeType(path);
        return new MimePart(type.StartsWith("message/", StringComparison.Ordinal) ? "application/octet-stream" : type)
        {
            IsAttachment = true,
            FileName = Path.GetFileName(path),
            ContentTransferEncoding = ContentEncoding.Base64,
            Content = new MimeContent(File.OpenRead(path)),
        };
    }
}
