namespace Quayside.Mail;

/// <summary>
/// The raw byte stream to a mail server, beneath any TLS, which fails every read once the server has sent more than one
/// send can need: a server that never ends a reply then costs no more memory than that.
/// </summary>
internal sealed class ServerStream(Stream socket, long mostBytes) : Stream
{
    private long _received;

    /// <summary>Whether the server has sent more than the limit.</summary>
    public bool Overflowed => Interlocked.Read(ref _received) > mostBytes;

    public override bool CanRead => socket.CanRead;

    public override bool CanWrite => socket.CanWrite;

    public override bool CanSeek => false;

    public override bool CanTimeout => socket.CanTimeout;

    public override int ReadTimeout
    {
        get => socket.ReadTimeout;
        set => socket.ReadTimeout = value;
    }

    public override int WriteTimeout
    {
        get => socket.WriteTimeout;
        set => socket.WriteTimeout = value;
    }

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public IOException TooMuch() => new($"the server sent more than {mostBytes} bytes");

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        ThrowIfOverflowed();
        return Counted(socket.Read(buffer));
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        ThrowIfOverflowed();
        return Counted(await socket.ReadAsync(buffer, cancellationToken).ConfigureAwait(false));
    }

    public override void Write(byte[] buffer, int offset, int count) => socket.Write(buffer, offset, count);

    public override void Write(ReadOnlySpan<byte> buffer) => socket.Write(buffer);

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        socket.WriteAsync(buffer, offset, count, cancellationToken);

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default) =>
        socket.WriteAsync(buffer, cancellationToken);

    public override void Flush() => socket.Flush();

    public override Task FlushAsync(CancellationToken cancellationToken) => socket.FlushAsync(cancellationToken);

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            socket.Dispose();
        base.Dispose(disposing);
    }

    // Counted as the bytes arrive, before anything above has kept them.
    private int Counted(int read)
    {
        Interlocked.Add(ref _received, read);
        ThrowIfOverflowed();
        return read;
    }

    private void ThrowIfOverflowed()
    {
        if (Overflowed)
            throw TooMuch();
    }
}
