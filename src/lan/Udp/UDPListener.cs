using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quayside.Lan;

/// <summary>
/// From its start until it is destroyed, hands each datagram on its port to <see cref="SocketInfoMgr"/> as a frame, and
/// can broadcast plain text to the local network.
/// </summary>
public sealed class UDPListener : Component
{
    public int serverPort = 9921;
    public int broadcastPort = 8080;

    private UdpClient? udpServer;
    private UdpClient? udpBroadcastClient;
    private volatile bool _closed;

    internal IPAddress LocalAddress { get; init; } = IPAddress.Any;

    internal IPAddress BroadcastAddress { get; init; } = IPAddress.Broadcast;

    internal Socket? ReceivingSocket => udpServer?.Client;

    /// <summary>Ends when a receive fails or the component is destroyed.</summary>
    internal Task Receiving { get; private set; } = Task.CompletedTask;

    /// <summary>Broadcasts text without a frame. Characters outside ASCII go out as "?".</summary>
    public void SendBroadcastMessage(string message)
    {
        if (udpBroadcastClient is null)
            Log.Error("Cannot broadcast: the UDP listener is not running.");
        else
            udpBroadcastClient.Send(Encoding.ASCII.GetBytes(message), new IPEndPoint(BroadcastAddress, broadcastPort));
    }

    protected override void OnStart()
    {
        // First, so that broadcasting works even if the receiving port is taken.
        udpBroadcastClient = new UdpClient { EnableBroadcast = true };
        var opened = udpServer = new UdpClient(new IPEndPoint(LocalAddress, serverPort));
        Receiving = Task.Run(() => ReceiveAsync(opened));
    }

    protected override void OnDestroyed()
    {
        _closed = true;
        udpServer?.Dispose();
        udpBroadcastClient?.Dispose();
        (udpServer, udpBroadcastClient) = (null, null);
    }

    private async Task ReceiveAsync(UdpClient opened)
    {
        try
        {
            while (!_closed)
                ReceiveCallback(await opened.ReceiveAsync());
        }
        catch (Exception failure)
        {
            if (!_closed)
                Log.Error($"Error receiving UDP message: {failure.Message}");
        }
    }

    private void ReceiveCallback(UdpReceiveResult datagram)
    {
        if (!_closed)
            SocketInfoMgr.Post(datagram.Buffer, datagram.RemoteEndPoint.Address);
    }
}
