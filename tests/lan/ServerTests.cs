/*
 * Runs the TCP server against bare loopback sockets and checks both the bytes on the wire and the
 * lines it logs. The constructor starts one server on port 0, so the system picks a free port,
 * which the tests read back from EndPoint. Join connects a peer and waits for the log line that
 * carries its local address, so the server has taken the peer on before the test goes further.
 * Tests that compare the whole log clear it first, or those joining lines would be in it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quayside.Lan.Tests;

public sealed class ServerTests : LanTest
{
    private const string Received = "服务器接受消息:";

    private readonly Server _server = new() { EndPoint = new IPEndPoint(IPAddress.Loopback, 0) };

    public ServerTests() => Place(_server).Init();

    [Fact]
    public void Fifty_peers_at_once_are_neither_mixed_up_nor_missed()
    {
        const int rounds = 5;
        var peers = Enumerable.Range(0, 50).Select(_ => PlainSockets.ConnectedTo(_server.EndPoint)).ToList();
        peers.ForEach(peer => UntilLogged(Joined(peer)));

        for (var round = 0; round < rounds; round++)
        {
            Logged.Clear();
            // Text and length differ by peer and round: in round 0, peer 0 sends "0/0 " 20 times,
            // 80 bytes, and peer 49 sends "0/49 " 69 times, 345 bytes. A swapped, merged or cut
            // message therefore fails the comparison, which sorts both sides because the peers
            // send in parallel.
            var messages = peers.Select((_, index) => string.Concat(Enumerable.Repeat($"{round}/{index} ", 20 + index))).ToList();
            Parallel.For(0, peers.Count, index => peers[index].Send(Encoding.UTF8.GetBytes(messages[index])));
            Until(() => Logged.Infos.Count >= peers.Count);
            Assert.Equal(messages.Select(message => Received + message).Order(), Logged.Infos.Order());
        }

        _server.Send("好");
        _server.Send([0, 255]);
        foreach (var peer in peers)
        {
            Assert.Equal(Hex("E5A5BD 00FF"), peer.Take(5));
            UntilLogged($"服务器向{peer.LocalEndPoint}发送消息：好");
            UntilLogged($"服务器向{peer.LocalEndPoint}发送消息");
        }
        peers.ForEach(peer => peer.Dispose());
    }

    [Fact]
    public void Zeros_are_a_message_and_a_character_may_span_two_reads()
    {
        using var peer = Join();

        peer.Send(Hex("000000"));
        UntilLogged(Received + @"\u0000\u0000\u0000");
        // 船 is E8 88 B9 in UTF-8. This read ends two bytes into it, so the log may show just the
        // a, and the two bytes must be kept until B9 completes them.
        peer.Send(Hex("61 E888"));
        UntilLogged(Received + "a");
        peer.Send(Hex("B9"));
        UntilLogged(Received + "船");
    }

    [Fact]
    public void A_peer_cannot_break_a_line_of_the_log_or_forge_one()
    {
        using var peer = Join();
        var forgery = $"hi\r\ninfo: 客户端：{peer.LocalEndPoint}断开链接\u001b[2K";
        var shown = $@"hi\r\ninfo: 客户端：{peer.LocalEndPoint}断开链接\u001b[2K";
        Logged.Clear();

        peer.Send(Encoding.UTF8.GetBytes(forgery));
        Until(() => Logged.Infos.Count > 0);
        Assert.Equal([Received + shown], Logged.Infos);

        _server.Send(forgery);
        Assert.Equal(forgery, Text(peer.Take(Encoding.UTF8.GetByteCount(forgery))));
        UntilLogged($"服务器向{peer.LocalEndPoint}发送消息：{shown}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_peer_that_leaves_is_written_to_no_more(bool crashes)
    {
        using var leaver = Join();
        using var stayer = Join();
        var left = $"客户端：{leaver.LocalEndPoint}断开链接";

        if (crashes)
            leaver.Crash();
        else
            leaver.Close();
        UntilLogged(left);
        // Clearing must wait for the departure line; otherwise that line could land in the log
        // compared below.
        Logged.Clear();
        _server.Send("hi");

        Assert.Equal("hi", Text(stayer.Take(2)));
        Until(() => Logged.Infos.Count > 0);
        Assert.Equal([$"服务器向{stayer.LocalEndPoint}发送消息：hi"], Logged.Infos);
        Assert.Empty(Logged.Errors);
    }

    [Fact]
    public void Disabling_hangs_up_on_everyone_and_frees_the_port()
    {
        using var peer = Join();
        Logged.Clear();

        _server.Enabled = false;
        _server.Send("to nobody");

        peer.AssertHungUp();
        Assert.Equal(["close server"], Logged.Infos);
        Assert.Empty(Logged.Errors);

        _server.Init();
        using var later = Join();
    }

    [Fact]
    public void A_port_in_use_is_logged_and_reaches_the_caller()
    {
        var rival = Place(new Server { EndPoint = _server.EndPoint });

        // The rival gets the port the running server already holds, so its bind must fail, leave
        // one error naming the endpoint and still throw.
        Assert.Equal(SocketError.AddressAlreadyInUse, Assert.Throws<SocketException>(rival.Init).SocketErrorCode);
        Assert.Contains($"{_server.EndPoint}", Assert.Single(Logged.Errors));
    }

    private static string Joined(Socket peer) => $"新用户{peer.LocalEndPoint}已连接到服务器";

    private Socket Join()
    {
        var peer = PlainSockets.ConnectedTo(_server.EndPoint);
        UntilLogged(Joined(peer));
        return peer;
    }
}
