/*
 * Tests how messages are framed, handed to handlers and waits, and run on the main thread, without
 * a socket. Frames are passed straight to SocketInfoMgr.OnReceiveByteData, and handlers and queued
 * actions write to _calls, whose order is then compared. Handlers stay registered for each message
 * of their type, while a wait is used up by one answer.
 */
namespace Quayside.Lan.Tests;

public sealed class DispatchTests : LanTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_request_is_framed_with_its_length_in_bytes()
    {
        var request = new PlayOrStopVideoData { type = "播放", PC_ID = 7, StartOrStop = "Start" };

        var frame = SocketInfoMgr.SpawnSocketInfoBytes(ServerMsgEnum.PlayOrStopVideo, request);

        var body = """{"type":"播放","PC_ID":7,"StartOrStop":"Start"}"""u8;
        // 0x31 is 49, the body's length in UTF-8. It has only 45 characters, as 播放 takes six
        // bytes, so a count of characters would be wrong.
        Assert.Equal([.. Hex("0102 01 00 00000031"), .. body, 0xFF, 0xFF], frame);
        Assert.All(
            [ServerMsgEnum.BroadCastInfo, ServerMsgEnum.VideoBytes, ServerMsgEnum.PCStateChange],
            type => Assert.Empty(SocketInfoMgr.SpawnSocketInfoBytes(type, request)));
    }

    [Fact]
    public void An_answer_runs_the_handlers_and_then_only_the_oldest_wait_of_its_type()
    {
        SocketInfoMgr.AddServerMsgCallAction(
            ServerMsgEnum.PlayOrStopVideo, (body, isAnswer, _) => _calls.Add($"{Text(body)} {isAnswer}"));
        Wait(ServerMsgEnum.VideoBytes, "other");
        Wait(ServerMsgEnum.PlayOrStopVideo, "older");
        Wait(ServerMsgEnum.PlayOrStopVideo, "newer");

        // Flag 02 is not an answer: the handler gets false and both waits stay. The next frame,
        // with flag 01, uses up "older", and the last one "newer". Type 09 in between reaches
        // neither.
        SocketInfoMgr.OnReceiveByteData(Hex("0102 01 02 00000001 61 FFFF"), null);
        SocketInfoMgr.OnReceiveByteData(Hex("0102 01 01 00000001 62 FFFF"), null);
        SocketInfoMgr.OnReceiveByteData(Hex("0102 09 01 00000001 78 FFFF"), null);
        SocketInfoMgr.OnReceiveByteData(Hex("0102 01 01 00000001 63 FFFF"), null);

        Assert.Equal(["a False", "b True", "older b", "c True", "newer c"], _calls);
        Assert.Equal(ServerMsgEnum.VideoBytes, Assert.Single(SocketInfoMgr.serverMsgListenOnceDatas).serverMsgEnum);
    }

    [Fact]
    public void Removing_a_handler_takes_its_latest_registration()
    {
        ServerMsgHandler twice = (_, _, _) => _calls.Add("twice");
        // Removing a handler that was never added must do no harm.
        SocketInfoMgr.DelServerMsgCallAction(ServerMsgEnum.VideoBytes, twice);
        foreach (var handler in new[] { twice, (_, _, _) => _calls.Add("once"), twice })
            SocketInfoMgr.AddServerMsgCallAction(ServerMsgEnum.VideoBytes, handler);

        // Of twice, once, twice the last entry goes, leaving twice, once. Removing the first would
        // leave once, twice.
        SocketInfoMgr.DelServerMsgCallAction(ServerMsgEnum.VideoBytes, twice);
        SocketInfoMgr.OnReceiveByteData(Hex("0102 02 00 00000000 FFFF"), null);

        Assert.Equal(["twice", "once"], _calls);
    }

    [Fact]
    public void The_body_is_what_lies_between_the_header_and_the_last_two_bytes_and_data_without_a_flag_is_dropped()
    {
        HearAll();
        var frame = Hex("0102 03 01 00000001 61 FFFF");

        // The flag is the fourth byte, so 0 and 3 bytes are dropped. From 4 to 10 bytes nothing
        // lies between the eight header bytes and the last two, so the body is empty; 11 bytes
        // leave "a". The length written in the frame plays no part here.
        foreach (var length in new[] { 0, 3, 4, 9, 10, 11 })
            SocketInfoMgr.OnReceiveByteData(frame[..length], length);

        var change = ServerMsgEnum.PCStateChange;
        Assert.Equal([(change, "", true, 4), (change, "", true, 9), (change, "", true, 10), (change, "a", true, 11)], Heard);
    }

    [Fact]
    public void The_queue_runs_in_order_past_an_empty_or_failing_action_and_takes_in_new_ones()
    {
        MainThreadTaskQueue.EnqueueTask(() => MainThreadTaskQueue.EnqueueTask(() => _calls.Add("queued meanwhile")));
        MainThreadTaskQueue.EnqueueTask(null);
        MainThreadTaskQueue.EnqueueTask(() => throw new InvalidOperationException("broken handler"));
        MainThreadTaskQueue.EnqueueTask(() => _calls.Add("queued before"));

        // A single run must also take in the action that the first one queues, which comes last,
        // behind those already waiting.
        MainThreadTaskQueue.ExecuteTasks();

        Assert.Equal(["queued before", "queued meanwhile"], _calls);
        Assert.Contains("broken handler", Assert.Single(Logged.Errors));
    }

    /// <summary>
    /// Adds a wait directly to the list, without sending a request, and notes its name with the
    /// body it is given.
    /// </summary>
    private void Wait(ServerMsgEnum type, string name) =>
        SocketInfoMgr.serverMsgListenOnceDatas.Add(
            new() { serverMsgEnum = type, call = body => _calls.Add($"{name} {Text(body)}") });
}
