using System.Text;

namespace Quayside.Platform;

/// <summary>
/// Writes the log to a file, and its warnings and errors to the terminal too. A full file becomes NAME.old and a new one is
/// begun, so the two together stay within twice the limit.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const int OneMegabyte = 1 << 20;

    private readonly Lock _turn = new();
    private readonly TextWriter _terminal;
    private readonly int _mostBytes;
    private string? _path;

    public LogFile(string path, TextWriter terminal, int mostBytes = OneMegabyte)
    {
        (_path, _terminal, _mostBytes) = (path, terminal, mostBytes);
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        var line = $"{level.ToString().ToLowerInvariant()}: {message}";
        lock (_turn)
        {
            if (level != LogLevel.Info)
                _terminal.WriteLine(line);
            try
            {
                if (_path is not null)
                    Append(_path, Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}{Environment.NewLine}"));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                _terminal.WriteLine($"warning: Cannot write the log file {_path}: {failure.Message}");
                _path = null;
            }
        }
    }

    private void Append(string path, ReadOnlySpan<byte> line)
    {
        line = line[..Math.Min(line.Length, _mostBytes)];
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + line.Length > _mostBytes)
            File.Move(path, path + ".old", overwrite: true);

        // Opened for each line, and shared: nothing is lost in a crash, and a second copy of the game can log too.
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        stream.Write(line);
    }
}
