/*
 * Sends real datagrams between the UDP listener and a bare socket on loopback. The peer is bound
 * first because its port becomes the listener's broadcastPort, while serverPort 0 lets the system
 * choose the receiving port. Received messages reach Heard through the main-thread queue, which
 * Until drains.
 */
using System.Net;
using System.Net.Sockets;

namespace Quayside.Lan.Tests;

public sealed class UdpListenerTests : LanTest
{
    private readonly Socket _peer = PlainSockets.Bound(SocketType.Dgram);
    private readonly UDPListener _listener;

    public UdpListenerTests()
    {
        _listener = Place(new UDPListener
        {
            serverPort = 0,
            broadcastPort = _peer.Port(),
            LocalAddress = IPAddress.Loopback,
            BroadcastAddress = IPAddress.Loopback,
        });
        Rig.Step(1);
    }

    public override void Dispose()
    {
        _peer.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_datagram_is_dispatched_with_its_senders_address_whatever_length_it_declares()
    {
        HearAll();

        // The empty and the three-byte datagram go first and must add neither an entry nor an
        // error. The last declares 0x63, or 99, yet its body must come out as 6869, "hi", without
        // the FFFF behind it.
        foreach (var datagram in new[] { "", "010203", "0102 03 01 00000063 6869 FFFF" })
            _peer.SendTo(Hex(datagram), _listener.ReceivingSocket!.LocalEndPoint!);
        Until(() => Heard.Count > 0);

        Assert.Equal([(ServerMsgEnum.PCStateChange, "hi", true, IPAddress.Loopback)], Heard);
        Assert.Empty(Logged.Errors);
    }

    [Fact]
    public void A_broadcast_is_bare_ASCII()
    {
        _listener.SendBroadcastMessage("ahoy, 船!");

        var datagram = new byte[64];
        Assert.Equal("ahoy, ?!"u8.ToArray(), datagram[.._peer.Receive(datagram)]);
    }

    [Fact]
    public void Destroying_ends_receiving_quietly_and_frees_the_port()
    {
        // The port has to be read while the socket is still open; binding it again below shows it
        // was released.
        var port = _listener.ReceivingSocket!.Port();

        _listener.DestroyNow();
        Until(() => _listener.Receiving.IsCompleted);

        Assert.Empty(Logged.Errors);
        using var successor = PlainSockets.Bound(SocketType.Dgram, port);
    }

    [Fact]
    public void A_failed_receive_is_logged_and_ends_receiving()
    {
        _listener.ReceivingSocket!.Dispose();
        Until(() => _listener.Receiving.IsCompleted);

        Assert.StartsWith("Error receiving UDP message: ", Assert.Single(Logged.Errors));
    }
}
