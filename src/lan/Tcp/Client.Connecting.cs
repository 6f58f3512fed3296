using System.Net;
using System.Net.Sockets;

namespace Quayside.Lan;

public sealed partial class Client
{
    private static readonly TimeSpan AttemptSpacing = TimeSpan.FromSeconds(0.5);

    /// <summary>Completes when the attempt after the one now starting may be made.</summary>
    internal Func<CancellationToken, Task> SpaceAttempts { get; init; } = cleared => Task.Delay(AttemptSpacing, cleared);

    /// <summary>The latest round of connecting and reading, which ends after <see cref="Clear"/>.</summary>
    internal Task Running { get; private set; } = Task.CompletedTask;

    private async Task StayConnectedAsync(DnsEndPoint server, CancellationToken cleared)
    {
        while (!cleared.IsCancellationRequested)
        {
            // Counted from the start of an attempt: a connection that has lasted is made anew at once, while a server that
            // refuses us, or drops us as soon as we arrive, is not hammered.
            var spacing = SpaceAttempts(cleared);
            using (var attempt = new TcpClient())
            {
                using var opened = await TryConnectAsync(attempt, server, cleared);
                await OnConnectResult(attempt, opened, cleared);
            }
            await spacing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private static async Task<PeerStream?> TryConnectAsync(TcpClient attempt, DnsEndPoint server, CancellationToken cleared)
    {
        try
        {
            await attempt.ConnectAsync(server.Host, server.Port, cleared);
            return new PeerStream(attempt);
        }
        catch (Exception failure) when (PeerStream.IsConnectionFailure(failure) || failure is ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Follows one attempt to its end, which for a successful one is the end of the connection.</summary>
    private async Task OnConnectResult(TcpClient attempt, PeerStream? opened, CancellationToken cleared)
    {
        if (!TryPublish(attempt, opened, cleared))
            return;
        if (opened is null)
        {
            Log.Info("重新尝试连接服务器");
            return;
        }

        Log.Info("链接服务器成功");
        var badLength = await Listen(opened);
        if (!TryPublish(null, null, cleared))
            return;
        if (badLength is null)
            Log.Info("服务器断开链接，准备重连");
        else
            Log.Error($"消息长度无效：{badLength}，准备重连");
    }

    /// <summary>False once cleared: the fields may belong to a later round by then.</summary>
    private bool TryPublish(TcpClient? connection, PeerStream? opened, CancellationToken cleared)
    {
        lock (queueLock)
        {
            if (cleared.IsCancellationRequested)
                return false;
            (client, stream) = (connection, opened);
            return true;
        }
    }
}
