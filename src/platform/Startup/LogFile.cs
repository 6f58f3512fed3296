using System.Text;

namespace Quayside.Platform;

/// <summary>
/// Writes the log to a file, and its warnings and errors to the terminal too. A full file becomes NAME.old and a new one is
/// begun, so the two together stay within twice the limit. Lines that cannot be written wait, within the same limit, and
/// are tried again in the frame loop's turns and at the end. Where something other than a file stands at its path, such as
/// a pipe that would hold up the game until somebody reads it, the run goes on without a log file.
/// </summary>
internal sealed class LogFile : IFileWriter, IDisposable
{
    private const int OneMegabyte = 1 << 20;

    // Seconds of game time between tries after a failure: soon after the disk has room again, yet not for every line.
    private const double RetryDelay = 1;

    private readonly Lock _turn = new();
    private readonly TextWriter _terminal;
    private readonly int _mostBytes;
    private readonly string _path;
    private readonly Queue<byte[]> _waiting = new();
    private int _waitingBytes;
    private bool _failing;
    private bool _abandoned;
    private double _now;
    private double _nextTry;

    public LogFile(string path, TextWriter terminal, int mostBytes = OneMegabyte)
    {
        (_path, _terminal, _mostBytes) = (path, terminal, mostBytes);
        Log.Written += Write;
    }

    public void Flush(double now)
    {
        lock (_turn)
        {
            _now = now;
            if (_failing && now >= _nextTry)
                WriteWaiting();
        }
    }

    public void FlushFinally()
    {
        lock (_turn)
            WriteWaiting();
    }

    public void Dispose()
    {
        Log.Written -= Write;
        FlushFinally();
    }

    private void Write(LogLevel level, string message)
    {
        var line = $"{level.ToString().ToLowerInvariant()}: {message}";
        lock (_turn)
        {
            if (level != LogLevel.Info)
                _terminal.WriteLine(line);
            if (_abandoned)
                return;
            var bytes = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}{Environment.NewLine}");
            Wait(bytes[..Math.Min(bytes.Length, _mostBytes)]);

            // While the file fails, the lines wait for the next turn rather than try once each.
            if (!_failing)
                WriteWaiting();
        }
    }

    private void Wait(byte[] line)
    {
        _waiting.Enqueue(line);
        _waitingBytes += line.Length;
        while (_waitingBytes > _mostBytes)
            _waitingBytes -= _waiting.Dequeue().Length;
    }

    private void WriteWaiting()
    {
        try
        {
            while (_waiting.TryPeek(out var line))
            {
                Append(line);
                _waitingBytes -= _waiting.Dequeue().Length;
            }

            _failing = false;
        }
        catch (NotAFileException)
        {
            WarnOnTerminal($"{_path} is not a regular file, so the game runs without a log file.");
            (_abandoned, _failing, _waitingBytes) = (true, false, 0);
            _waiting.Clear();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // One line for each run of failures.
            if (!_failing)
                WarnOnTerminal($"Cannot write the log file {_path}: {failure.Message}");
            (_failing, _nextTry) = (true, _now + RetryDelay);
        }
    }

    // What cannot go into the log goes to the terminal alone, made as safe as a line of the log.
    private void WarnOnTerminal(string message) => _terminal.WriteLine($"warning: {LogText.Line(message)}");

    private void Append(ReadOnlySpan<byte> line)
    {
        switch (FileType.Of(_path))
        {
            case FileType.Kind.None:
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
                break;
            case FileType.Kind.Folder or FileType.Kind.Other:
                throw new NotAFileException();
            case FileType.Kind.Regular when new FileInfo(_path).Length + line.Length > _mostBytes:
                File.Move(_path, _path + ".old", overwrite: true);
                break;
        }

        // Opened for each line, and shared: nothing is lost in a crash, and a second copy of the game can log too.
        using var stream = new FileStream(
            _path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        var start = stream.Position;
        try
        {
            stream.Write(line);
        }
        catch (IOException)
        {
            // A part of a line, on a full disk, would stand before the whole of it once the line is written again.
            TryCut(stream, start);
            throw;
        }
    }

    private static void TryCut(FileStream stream, long length)
    {
        try
        {
            stream.SetLength(length);
        }
        catch (IOException)
        {
            // The write's own failure is the one to tell.
        }
    }

    /// <summary>What stands at the log's path is no file that lines can be added to.</summary>
    private sealed class NotAFileException : Exception;
}
