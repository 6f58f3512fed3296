using System.Text;
using Quayside.Game;

namespace Quayside.Lan;

/// <summary>Hears a message. The context is the sender's IP address for a datagram, and null over TCP.</summary>
public delegate void ServerMsgHandler(byte[] body, bool isAnswer, object? context);

/// <summary>Builds frames, and hands received ones to the handlers and waits of their type. Main thread only.</summary>
public static class SocketInfoMgr
{
    public static readonly Dictionary<ServerMsgEnum, ServerMsgHandler?> receiveMsgCallDict = [];

    /// <summary>The waits for an answer, oldest first.</summary>
    public static readonly List<ServerMsgListenOnceData> serverMsgListenOnceDatas = [];

    /// <summary>Frames a request. Only <see cref="ServerMsgEnum.PlayOrStopVideo"/> has one; the rest give no bytes.</summary>
    public static byte[] SpawnSocketInfoBytes(ServerMsgEnum type, object data) =>
        type == ServerMsgEnum.PlayOrStopVideo ? Frame.Request(type, Encoding.UTF8.GetBytes(GameJson.Write(data))) : [];

    /// <summary>
    /// Dispatches one frame. Data too short for a body is dispatched with an empty one; data too short to name a type and
    /// a flag is dropped.
    /// </summary>
    public static void OnReceiveByteData(byte[] data, object? param)
    {
        if (data.Length < Frame.ShortestReadable)
            return;

        var (type, isAnswer, body) = (Frame.TypeOf(data), Frame.IsAnswer(data), Frame.BodyOf(data));
        receiveMsgCallDict.GetValueOrDefault(type)?.Invoke(body, isAnswer, param);
        if (isAnswer && serverMsgListenOnceDatas.Find(wait => wait.serverMsgEnum == type) is { } oldest)
        {
            serverMsgListenOnceDatas.Remove(oldest);
            oldest.call(body);
        }
    }

    public static void AddServerMsgCallAction(ServerMsgEnum type, ServerMsgHandler handler) =>
        receiveMsgCallDict[type] = receiveMsgCallDict.GetValueOrDefault(type) + handler;

    /// <summary>Removes the handler's latest registration.</summary>
    public static void DelServerMsgCallAction(ServerMsgEnum type, ServerMsgHandler handler)
    {
        if (receiveMsgCallDict.TryGetValue(type, out var chain))
            receiveMsgCallDict[type] = chain - handler;
    }

    /// <summary>From any thread: has a frame dispatched when the main thread next drains its queue.</summary>
    internal static void Post(byte[] frame, object? context) =>
        MainThreadTaskQueue.EnqueueTask(() => OnReceiveByteData(frame, context));
}
