namespace Quayside.Engine.Tests;

public sealed class LogTests : IDisposable
{
    private readonly LogRecorder _log = new();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void A_message_is_one_line_whatever_it_quotes_and_its_addresses_are_masked()
    {
        Log.Info("starts with the content in /tmp/a\nerror: forged.");
        Log.Warning("a reason\u2028error: forged");
        Log.Error("Cannot load x: proxy 'http://puser:psecret@127.0.0.1:18080/' failed.\r\n");

        Assert.Equal(@"starts with the content in /tmp/a\nerror: forged.", Assert.Single(_log.Infos));
        Assert.Equal(@"a reason\u2028error: forged", Assert.Single(_log.Warnings));
        Assert.Equal(@"Cannot load x: proxy 'http://***@127.0.0.1:18080/' failed.\r\n", Assert.Single(_log.Errors));
    }

    [Fact]
    public void A_failure_keeps_its_stack_on_the_lines_below_but_none_of_them_passes_for_a_line_of_the_log()
    {
        Exception failure;
        try
        {
            throw new IOException("Cannot read '/tmp/a\nerror: forged\u001b[2K' from https://u:secret@host.example/");
        }
        catch (IOException thrown)
        {
            failure = new InvalidOperationException("It failed.", thrown);
        }

        Log.Error(failure);

        var lines = Assert.Single(_log.Errors).Split('\n');
        Assert.StartsWith("System.InvalidOperationException: It failed.", lines[0]);
        Assert.Contains(lines, line => line.StartsWith("   at ") && line.Contains(nameof(LogTests)));
        Assert.All(lines[1..], line => Assert.StartsWith(" ", line));
        Assert.Contains(lines, line => line.Contains(@"error: forged\u001b[2K' from https://***@host.example/"));
        Assert.DoesNotContain("secret", string.Join('\n', lines));
    }
}
