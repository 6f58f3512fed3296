using System.Net.Sockets;

namespace Quayside.Lan;

/// <summary>
/// The byte stream of one TCP connection, at either end. Writes never wait and go out whole and in order, and a
/// connection that fails reads like one that was closed.
/// </summary>
public sealed class PeerStream : IDisposable
{
    internal const int ReadBytes = 1024;

    private readonly TcpClient _connection;
    private readonly Socket _socket;
    private readonly NetworkStream _stream;
    private readonly Lock _writeLock = new();
    private Task _lastWrite = Task.CompletedTask;

    internal PeerStream(TcpClient connection)
    {
        _connection = connection;
        _socket = connection.Client;
        _stream = connection.GetStream();
        Key = $"{_socket.RemoteEndPoint}";
    }

    /// <summary>The other end's address and port.</summary>
    public string Key { get; }

    /// <summary>Shuts the connection down in both directions and closes it, which ends a pending read.</summary>
    public void Dispose()
    {
        try
        {
            _socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception failure) when (IsConnectionFailure(failure))
        {
            // Already broken or closed: there is nobody left to tell.
        }
        _connection.Dispose();
    }

    /// <summary>What the socket classes throw when the network fails, or when they are closed under a running call.</summary>
    internal static bool IsConnectionFailure(Exception failure) =>
        failure is SocketException or IOException or InvalidOperationException or OperationCanceledException;

    internal static int CountNonZero(ReadOnlySpan<byte> bytes) => bytes.Length - bytes.Count((byte)0);

    /// <summary>Gives the number of bytes read, which is 0 once the other end has gone.</summary>
    internal async Task<int> ReadAsync(byte[] buffer)
    {
        try
        {
            return await _stream.ReadAsync(buffer).ConfigureAwait(false);
        }
        catch (Exception failure) when (IsConnectionFailure(failure))
        {
            return 0;
        }
    }

    /// <summary>Queues bytes, which must not change afterwards. The line, if any, is logged once they are written.</summary>
    internal void Write(byte[] bytes, string? writtenLine)
    {
        lock (_writeLock)
            _lastWrite = WriteAfterAsync(_lastWrite, bytes, writtenLine);
    }

    private async Task WriteAfterAsync(Task earlier, byte[] bytes, string? writtenLine)
    {
        await earlier.ConfigureAwait(false);
        try
        {
            await _stream.WriteAsync(bytes).ConfigureAwait(false);
            if (writtenLine is not null)
                Log.Info(writtenLine);
        }
        catch (Exception failure) when (IsConnectionFailure(failure))
        {
            Log.Error($"向{Key}发送消息失败：{failure.Message}");
        }
    }
}
