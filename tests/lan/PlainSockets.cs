using System.Net;
using System.Net.Sockets;

namespace Quayside.Lan.Tests;

/// <summary>The other end of every test: bare loopback sockets that know nothing of the code under test.</summary>
internal static class PlainSockets
{
    /// <summary>Holds a loopback port, a free one unless it is named. Until it listens, connecting to it is refused.</summary>
    public static Socket Bound(SocketType type = SocketType.Stream, int port = 0)
    {
        var protocol = type == SocketType.Stream ? ProtocolType.Tcp : ProtocolType.Udp;
        var socket = Patient(new Socket(AddressFamily.InterNetwork, type, protocol));
        socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        return socket;
    }

    public static Socket ConnectedTo(IPEndPoint server)
    {
        var socket = Patient(new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp));
        socket.Connect(server);
        return socket;
    }

    public static int Port(this Socket socket) => ((IPEndPoint)socket.LocalEndPoint!).Port;

    public static Socket NextPeer(this Socket listener)
    {
        Assert.True(listener.Poll(LanTest.Patience, SelectMode.SelectRead), "Nobody connected.");
        return Patient(listener.Accept());
    }

    public static byte[] Take(this Socket socket, int count)
    {
        var bytes = new byte[count];
        using var stream = new NetworkStream(socket, ownsSocket: false);
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static void AssertHungUp(this Socket socket) => Assert.Equal(0, socket.Receive(new byte[1]));

    /// <summary>Closes with a reset, as when a machine crashes, so that the other end's read fails.</summary>
    public static void Crash(this Socket socket) => socket.Close(timeout: 0);

    private static Socket Patient(Socket socket)
    {
        socket.ReceiveTimeout = socket.SendTimeout = (int)LanTest.Patience.TotalMilliseconds;
        return socket;
    }
}
