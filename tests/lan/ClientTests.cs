/*
 * Tests the LAN client against plain sockets on the loopback address. Connect makes the first
 * connection, which needs no permit; each later attempt waits for one from _attempts, so the tests
 * decide when the client may retry. Received bytes are cut into frames in the background and reach
 * Heard only when the main thread runs, while Logged shows the connection's progress. Dispose ends
 * the client's loop before the listener is closed and checks that it did not fault.
 */
using System.Net.Sockets;
using Quayside.Game;

namespace Quayside.Lan.Tests;

public sealed class ClientTests : LanTest
{
    private const string Loopback = "127.0.0.1";
    private const string Connected = "链接服务器成功";
    private const string Retrying = "重新尝试连接服务器";
    private const string Lost = "服务器断开链接，准备重连";

    /// <summary>
    /// Two lead bytes, the type, the answer flag, the body length in four bytes with the highest
    /// first, the body and two end bytes. Here the body is 船 in quotes, 3 + 2 = 5 bytes.
    /// </summary>
    private static readonly byte[] BoatFrame = Hex("0102 03 00 00000005 22E888B922 FFFF");
    private static readonly byte[] EmptyFrame = Hex("0102 00 00 00000000 FFFF");
    private static readonly (ServerMsgEnum, string, bool, object?) Boat = (ServerMsgEnum.PCStateChange, "\"船\"", false, null);
    private static readonly (ServerMsgEnum, string, bool, object?) Empty = (ServerMsgEnum.BroadCastInfo, "", false, null);

    /// <summary>Stands in for the pause between attempts: each release lets the client try once more.</summary>
    private readonly SemaphoreSlim _attempts = new(0);
    private readonly Client _client;
    /// <summary>
    /// Bound but not yet listening, which holds the port while attempts at it fail. The restart
    /// test puts a new socket in its place.
    /// </summary>
    private Socket _listener = PlainSockets.Bound();

    public ClientTests()
    {
        _client = Place(new Client { SpaceAttempts = _attempts.WaitAsync });
        HearAll();
    }

    public override void Dispose()
    {
        ClearAndLetFinish();
        _listener.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_frame_arrives_whole_wherever_it_is_split()
    {
        using var server = Connect();

        // Covers each cut from 0 to 14, through header, body and end bytes. Cuts at 10 and 11 fall
        // inside the three-byte character.
        for (var split = 0; split < BoatFrame.Length; split++)
        {
            // Once the empty frame has been heard, the piece that came with it has been read too.
            Heard.Clear();
            server.Send([.. EmptyFrame, .. BoatFrame[..split]]);
            Until(() => Heard.Count > 0);
            Assert.Equal([Empty], Heard);

            server.Send(BoatFrame[split..]);
            Until(() => Heard.Count > 1);
            Assert.Equal([Empty, Boat], Heard);
        }
    }

    [Fact]
    public void Frames_that_run_together_are_cut_by_length_alone_and_wait_for_the_main_thread()
    {
        using var server = Connect();
        // 0x11170 is 70,000, the length of the body.
        byte[] large = [.. Hex("0102 02 00 00011170"), .. new byte[70_000], 0xFF, 0xFF];

        // The middle frame has other lead and end bytes and must still be heard as an empty one,
        // because only the length decides where a frame ends.
        server.Send([.. BoatFrame, .. Hex("AAAA 00 00 00000000 BBBB"), .. large]);
        // Waits without running the main thread, so all frames are already cut while Heard is
        // still empty.
        Assert.True(SpinWait.SpinUntil(() => Logged.Infos.Count == 4, Patience));
        Assert.Empty(Heard);
        Until(() => Heard.Count == 3);

        Assert.Equal([Boat, Empty, (ServerMsgEnum.VideoBytes, new string('\0', 70_000), false, null)], Heard);
        Assert.Equal([Connected, "effData count=1", "effData count=2", "effData count=1"], Logged.Infos);
    }

    /// <summary>
    /// The length is read as a signed number, so FFFFFFFF gives -1; 04000001 is one more than 64
    /// MiB. The last row is the start of an HTTP reply, whose bytes 2F312E31 stand where the length
    /// belongs and read as 791752241.
    /// </summary>
    [Theory]
    [InlineData("0102 01 00 FFFFFFFF", "-1")]
    [InlineData("0102 01 00 04000001", "67108865")]
    [InlineData("0102 01 00 7FFFFFFF 0000", "2147483647")]
    [InlineData("485454502F312E3120343030", "791752241")]
    public void After_garbage_the_connection_is_made_anew(string garbage, string length)
    {
        using var first = Connect();

        first.Send([.. EmptyFrame, .. Hex(garbage)]);
        first.AssertHungUp();
        using var second = Reconnect();
        second.Send(BoatFrame);
        Until(() => Heard.Count == 2);

        Assert.Equal([Empty, Boat], Heard);
        Assert.Contains(length, Assert.Single(Logged.Errors));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_restart_in_mid_frame_leaves_nothing_of_that_frame(bool crashes)
    {
        using var first = Connect();
        // Nine bytes are the whole header and one byte of the body. Were they kept, the next
        // connection's first frame would be joined to them.
        first.Send([.. EmptyFrame, .. BoatFrame[..9]]);
        Until(() => Heard.Count == 1);

        var port = _listener.Port();
        _listener.Dispose();
        if (crashes)
            first.Crash();
        else
            first.Close();
        // The same port is taken again but not listened on, so that the released attempt fails and
        // is logged before the server is back.
        _listener = PlainSockets.Bound(port: port);
        _attempts.Release();
        UntilLogged(Retrying);
        Assert.False(_client.Connected);

        _listener.Listen();
        using var second = Reconnect();
        second.Send(BoatFrame);
        Until(() => Heard.Count == 2);

        Assert.Equal([Empty, Boat], Heard);
        Assert.Equal([Connected, "effData count=1", Lost, Retrying, Connected, "effData count=1"], Logged.Infos);
    }

    [Fact]
    public void A_request_is_resolved_by_its_answer()
    {
        using var server = Connect();
        var request = Hex("0102 01 00 00000002 7B7D FFFF");

        var answer = _client.GetMsg(ServerMsgEnum.PlayOrStopVideo, request);
        Assert.Equal(request, server.Take(request.Length));
        // The server first echoes the request, whose flag is 00. Only the second frame, with flag
        // 01, may resolve the wait, hence "ok" and not "{}".
        server.Send([.. request, .. Hex("0102 01 01 00000002 6F6B FFFF")]);
        Until(() => !answer.IsPending);

        Assert.Equal("ok", Text(answer.Value));
    }

    [Fact]
    public void Writes_do_not_wait_for_a_slow_server_and_go_out_whole_and_in_order()
    {
        const int blocks = 24;
        using var server = Connect();
        var block = new byte[1 << 20];

        for (byte number = 1; number <= blocks; number++)
        {
            // One array is refilled for all blocks, so a block still queued as a reference to it
            // would arrive with a later number.
            Array.Fill(block, number);
            _client.Send(block);
        }
        _client.Send("再见");

        // Nothing is read until all 24 MiB have been handed over. If Send waited for the server,
        // the test would never get here.
        for (byte number = 1; number <= blocks; number++)
            Assert.Equal(block.Length, server.Take(block.Length).AsSpan().Count(number));
        Assert.Equal(Hex("E5868D E8A781"), server.Take(6));
        UntilLogged("客户端发送消息：再见");
    }

    [Fact]
    public void Sending_without_a_connection_and_a_bad_address_are_errors()
    {
        _client.Send("early");
        _client.Init(Loopback, 70000);

        Assert.Equal(["未连接服务器，消息未发送", "服务器地址无效：127.0.0.1:70000"], Logged.Errors);
        Assert.Empty(Logged.Infos);
    }

    [Fact]
    public void Failed_attempts_are_paced_and_end_with_Clear()
    {
        _client.Init(Loopback, _listener.Port());
        // The first attempt needs no permit, so two permits make three failures. The client is
        // then waiting for a permit, and Clear must end that wait.
        _attempts.Release(2);
        UntilLogged(Retrying, times: 3);

        ClearAndLetFinish();

        Assert.Equal([Retrying, Retrying, Retrying], Logged.Infos);
    }

    [Fact]
    public void Disabling_hangs_up_for_good()
    {
        using var server = Connect();

        _client.Enabled = false;

        server.AssertHungUp();
        Until(() => _client.Running.IsCompleted);
        Assert.False(_client.Connected);
        Assert.Equal([Connected], Logged.Infos);
    }

    [Fact]
    public void Reset_reconnects_five_frames_later_unless_cleared_meanwhile()
    {
        Place(new TaskMgr());
        using var first = Connect();
        // Each start of the client gives a new Running task, so the same object means that no
        // restart has happened.
        var round = _client.Running;

        _client.Reset();
        first.AssertHungUp();
        Rig.Step(4);
        Assert.Same(round, _client.Running);
        Rig.Step(1);
        // No permit is released here, because a reset starts afresh and its first attempt is free.
        using var second = _listener.NextPeer();
        UntilLogged(Connected, times: 2);

        round = _client.Running;
        _client.Reset();
        _client.Clear();
        Rig.Step(10);
        Assert.Same(round, _client.Running);
    }

    private Socket Connect()
    {
        // Listening must come before Init, or the free first attempt would fail. The system
        // completes the connection by itself, so Connected is logged before NextPeer accepts it.
        _listener.Listen();
        _client.Init(Loopback, _listener.Port());
        UntilLogged(Connected);
        Assert.True(_client.Connected);
        return _listener.NextPeer();
    }

    private Socket Reconnect()
    {
        _attempts.Release();
        return _listener.NextPeer();
    }

    private void ClearAndLetFinish()
    {
        _client.Clear();
        Until(() => _client.Running.IsCompleted);
        Assert.Null(_client.Running.Exception);
    }
}
