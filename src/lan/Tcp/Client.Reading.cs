using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Quayside.Lan;

public sealed partial class Client
{
    /// <summary>Cuts the first frame off the buffer, if the whole of it is there.</summary>
    public static bool GetEffectData(List<byte> buffer, [NotNullWhen(true)] out byte[]? frame)
    {
        lock (queueLock)
        {
            var bytes = CollectionsMarshal.AsSpan(buffer);
            if (Frame.DeclaredLength(bytes) is not { } length || length < 0 || length > bytes.Length - Frame.EmptyBytes)
            {
                frame = null;
                return false;
            }

            frame = bytes[..(length + Frame.EmptyBytes)].ToArray();
            buffer.RemoveRange(0, frame.Length);
            return true;
        }
    }

    /// <summary>The number of bytes that are not zero.</summary>
    public static int GetByteCount(byte[] bytes) => PeerStream.CountNonZero(bytes);

    /// <summary>Completes a read that was begun on the stream. However much it brought, it counts as finished.</summary>
    public static bool IsReadFinish(Stream stream, IAsyncResult result, byte[] bytes)
    {
        stream.EndRead(result);
        _ = GetByteCount(bytes);
        return true;
    }

    /// <summary>Reads frames until the server has gone (null) or declares a length that cannot be right (that length).</summary>
    private static async Task<int?> Listen(PeerStream opened)
    {
        // Both buffers live and die with the connection, so half a frame from an old one can never run into a new one.
        var receiveByteArr = new byte[PeerStream.ReadBytes];
        List<byte> curReceiveBytes = [];
        while (await opened.ReadAsync(receiveByteArr) is > 0 and var read)
        {
            curReceiveBytes.AddRange(receiveByteArr.AsSpan(0, read));
            for (var count = 1; GetEffectData(curReceiveBytes, out var frame); count++)
            {
                Log.Info($"effData count={count}");
                SocketInfoMgr.Post(frame, context: null);
            }

            var nextLength = Frame.DeclaredLength(CollectionsMarshal.AsSpan(curReceiveBytes));
            if (nextLength is < 0 or > Frame.LongestBody)
                return nextLength;
        }
        return null;
    }
}
