using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quayside.Lan;

/// <summary>Accepts TCP peers, logs what they send, and writes to all of them. It deals in bytes, not frames.</summary>
public sealed class Server : Component
{
    private const int Port = 12345;

    private static readonly TimeSpan PauseAfterFailedAccept = TimeSpan.FromSeconds(0.5);

    private readonly Lock _tableLock = new();
    private readonly Dictionary<string, PeerStream> allClient = [];
    private TcpListener? listener;
    private CancellationTokenSource _run = new();

    /// <summary>Where to listen. After <see cref="Init"/> it holds the port in use, also if the system chose it.</summary>
    internal IPEndPoint EndPoint { get; set; } = new(IPAddress.Any, Port);

    /// <summary>The number of bytes that are not zero.</summary>
    public static int GetByteCount(byte[] bytes) => PeerStream.CountNonZero(bytes);

    public static void ClearByteArr(byte[] receiveByteArr) => Array.Clear(receiveByteArr);

    /// <exception cref="SocketException">The port is in use, or may not be opened.</exception>
    public void Init()
    {
        var opened = new TcpListener(EndPoint);
        try
        {
            opened.Start();
        }
        catch (SocketException failure)
        {
            opened.Dispose();
            Log.Error($"服务器无法监听{EndPoint}：{failure.Message}");
            throw;
        }

        listener = opened;
        EndPoint = (IPEndPoint)opened.LocalEndpoint;
        var closed = _run.Token;
        _ = Task.Run(() => AcceptAsync(opened, closed));
    }

    /// <summary>Sends text to every peer as it is, without a frame.</summary>
    public void Send(string str) => WriteToAll(Encoding.UTF8.GetBytes(str), $"发送消息：{LogText.Quote(str)}");

    public void Send(byte[] b) => WriteToAll([.. b], "发送消息");

    public void Close()
    {
        Log.Info("close server");
        lock (_tableLock)
        {
            // Emptied first: the peers are not leaving by themselves, and are not to be logged as if they were.
            allClient.Clear();
            _run.Cancel();
        }
        _run = new CancellationTokenSource();
        listener?.Dispose();
        listener = null;
    }

    /// <summary>Takes a peer out of the table and closes its connection. Any other stream is left alone.</summary>
    public void RemoveClient(PeerStream stream)
    {
        lock (_tableLock)
        {
            if (allClient.GetValueOrDefault(stream.Key) != stream)
                return;
            Log.Info($"客户端：{stream.Key}断开链接");
            allClient.Remove(stream.Key);
        }
        stream.Dispose();
    }

    protected override void OnDisabled() => Close();

    private async Task AcceptAsync(TcpListener opened, CancellationToken closed)
    {
        while (!closed.IsCancellationRequested)
        {
            TcpClient? connection = null;
            try
            {
                connection = await opened.AcceptTcpClientAsync(closed);
                CreatConnectSocket(new PeerStream(connection), closed);
            }
            catch (Exception failure) when (PeerStream.IsConnectionFailure(failure))
            {
                connection?.Dispose();
                if (!closed.IsCancellationRequested)
                    Log.Error($"服务器接受连接失败：{failure.Message}");
                await Task.Delay(PauseAfterFailedAccept, closed).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        }
    }

    private void CreatConnectSocket(PeerStream stream, CancellationToken closed)
    {
        lock (_tableLock)
        {
            if (!closed.IsCancellationRequested && allClient.TryAdd(stream.Key, stream))
                Log.Info($"新用户{stream.Key}已连接到服务器");
        }

        // Closing goes by the token and not by the table, so that it also reaches a peer whose key was taken.
        var closing = closed.Register(stream.Dispose);
        _ = Task.Run(async () =>
        {
            using (stream)
            using (closing)
                await ListenMessage(stream);
        });
    }

    private async Task ListenMessage(PeerStream stream)
    {
        var receiveByteArr = new byte[PeerStream.ReadBytes];
        var text = new char[Encoding.UTF8.GetMaxCharCount(PeerStream.ReadBytes)];

        // A decoder of its own keeps a character whole when two reads share it.
        var decoder = Encoding.UTF8.GetDecoder();
        while (await stream.ReadAsync(receiveByteArr) is > 0 and var read)
        {
            var message = new string(text, 0, decoder.GetChars(receiveByteArr, 0, read, text, 0));
            Log.Info("服务器接受消息:" + LogText.Quote(message));
            ClearByteArr(receiveByteArr);
        }
        RemoveClient(stream);
    }

    private void WriteToAll(byte[] bytes, string lineEnding)
    {
        PeerStream[] peers;
        lock (_tableLock)
            peers = [.. allClient.Values];
        foreach (var peer in peers)
            peer.Write(bytes, $"服务器向{peer.Key}{lineEnding}");
    }
}
