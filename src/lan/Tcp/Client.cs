using System.Net;
using System.Net.Sockets;
using System.Text;
using Quayside.Game;

namespace Quayside.Lan;

/// <summary>
/// Keeps one TCP connection to a LAN server, reconnecting by itself until it is cleared. Received frames go to
/// <see cref="SocketInfoMgr"/> through <see cref="MainThreadTaskQueue"/>.
/// </summary>
public sealed partial class Client : Component
{
    private const int ResetFrames = 5;

    // Never held while queuing for the main thread, whose handlers call back into clients under that queue's lock.
    private static readonly Lock queueLock = new();

    public readonly List<List<int>> datas = [];

    private TcpClient? client;
    private PeerStream? stream;
    private string ip = "";
    private int port;

    /// <summary>Spans everything that one Init or Reset sets going. Clear cancels it.</summary>
    private CancellationTokenSource _run = new();

    public bool Connected
    {
        get
        {
            lock (queueLock)
                return stream is not null && client is { Connected: true };
        }
    }

    public void Init(string ip, int port)
    {
        Clear();
        (this.ip, this.port) = (ip, port);
        StartConnecting(_run.Token);
    }

    /// <summary>Sends text as it is, without a frame.</summary>
    public void Send(string str) => Write(Encoding.UTF8.GetBytes(str), $"客户端发送消息：{LogText.Quote(str)}");

    public void Send(byte[] b) => Write([.. b], writtenLine: null);

    /// <summary>Sends a framed request, and resolves with the body of the next answer of its type. It never times out.</summary>
    public Promise<byte[]> GetMsg(ServerMsgEnum type, byte[] b)
    {
        var answer = new Promise<byte[]>();
        SocketInfoMgr.serverMsgListenOnceDatas.Add(new ServerMsgListenOnceData { serverMsgEnum = type, call = answer.Resolve });
        Send(b);
        return answer;
    }

    /// <summary>Closes the connection, and makes a new one a few frames later.</summary>
    public void Reset()
    {
        Clear();
        var cleared = _run.Token;
        TaskMgr.DelayFrame(ResetFrames).Then(() => StartConnecting(cleared));
    }

    /// <summary>Closes the connection and ends all reconnecting, that of a pending <see cref="Reset"/> too.</summary>
    public void Clear()
    {
        _run.Cancel();
        _run = new CancellationTokenSource();
        lock (queueLock)
        {
            stream?.Dispose();
            client?.Dispose();
            (client, stream) = (null, null);
        }
    }

    protected override void OnDisabled() => Clear();

    private void StartConnecting(CancellationToken cleared)
    {
        if (cleared.IsCancellationRequested)
            return;
        if (string.IsNullOrWhiteSpace(ip) || port is <= IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            Log.Error($"服务器地址无效：{LogText.Quote(ip)}:{port}");
            return;
        }

        var server = new DnsEndPoint(ip, port);
        Running = Task.Run(() => StayConnectedAsync(server, cleared), CancellationToken.None);
    }

    private void Write(byte[] bytes, string? writtenLine)
    {
        PeerStream? open;
        lock (queueLock)
            open = stream;

        if (open is null)
            Log.Error("未连接服务器，消息未发送");
        else
            open.Write(bytes, writtenLine);
    }
}
