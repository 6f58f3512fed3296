using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quayside.Desktop.Tests;

public sealed class RealLogTests : IDisposable
{
    private readonly TempFolder _save = new();

    public void Dispose() => _save.Dispose();

    /// <summary>The system's message shows the address decoded, with a space or a quote where a reader's eye ends it.</summary>
    [LinuxTheory]
    [InlineData("psecret", "psecret")]
    [InlineData("密码 S3cret", "S3cret")]
    [InlineData("Grüße%20S3cret", "S3cret")]
    [InlineData("pä\"S3cret", "S3cret")]
    public void A_proxy_s_password_from_the_environment_is_masked_where_the_system_s_message_quotes_it(
        string password, string seen)
    {
        using var proxy = new RefusingProxy();
        var variables = new Dictionary<string, string> { ["https_proxy"] = $"http://puser:{password}@{proxy.Address}" };
        using var game = new RealGame(_save.Path, variables, ["--content-host", "cdn.example.com"]);
        game.LogIn();
        game.Program.WaitUntil(() => game.Program.Complaints.Any(line => line.Contains("The level order stays")));

        var line = Assert.Single(game.Program.Complaints, line => line.Contains("The level order stays"));
        Assert.Contains($"proxy 'http://***@{proxy.Address}/' failed with status code '407'", line);
        Assert.DoesNotContain(seen, string.Join('\n', game.Program.Complaints));
        Assert.DoesNotContain(seen, game.Program.LogText);
        Assert.StartsWith("CONNECT cdn.example.com:443 ", proxy.FirstRequestLine);
    }

    /// <summary>A proxy on the loopback address that asks every client for credentials that it never accepts.</summary>
    private sealed class RefusingProxy : IDisposable
    {
        private static ReadOnlySpan<byte> Refusal => "HTTP/1.1 407 Proxy Authentication Required\r\n"u8
            + "Proxy-Authenticate: Basic realm=\"q\"\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8;

        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

        public RefusingProxy()
        {
            _listener.Start();
            _ = Task.Run(Serve);
        }

        public string Address => $"{_listener.LocalEndpoint}";

        public string? FirstRequestLine { get; private set; }

        public void Dispose() => _listener.Dispose();

        private async Task Serve()
        {
            try
            {
                while (true)
                {
                    using var client = await _listener.AcceptTcpClientAsync();
                    using var stream = client.GetStream();
                    using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
                    var request = await reader.ReadLineAsync();
                    FirstRequestLine ??= request;
                    while (await reader.ReadLineAsync() is { Length: > 0 })
                    {
                    }

                    await stream.WriteAsync(Refusal.ToArray());
                }
            }
            catch (Exception failure) when (failure is ObjectDisposedException or SocketException or IOException)
            {
                // The test is over.
            }
        }
    }
}
