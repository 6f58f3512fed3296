namespace Quayside.Mail;

/// <summary>One mail, with the server to send it through and the sender's credentials.</summary>
public sealed class EmailFormat
{
    /// <summary>The sender's address, which is also the user name for the server.</summary>
    public string From { get; set; } = "";

    /// <summary>The password for the server, as the mail provider issued it.</summary>
    public string AuthorizationCode { get; set; } = "";

    /// <summary>The server's host name.</summary>
    public string SmtpClient { get; set; } = "";

    /// <summary>Not read: mail always goes to port 25.</summary>
    public string Port { get; set; } = "";

    public string Subject { get; set; } = "";

    /// <summary>Plain text.</summary>
    public string Body { get; set; } = "";

    /// <summary>The paths of the files to attach.</summary>
    public List<string> Attachments { get; set; } = [];

    public List<string> To { get; set; } = [];
}
