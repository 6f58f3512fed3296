/*
 * Listens to the static log event from construction to disposal and keeps each line in one
 * thread-safe queue. The level properties filter that queue anew on every read, so a list already
 * taken does not grow with later lines.
 */
using System.Collections.Concurrent;

namespace Quayside.Testing;

/// <summary>Keeps what is logged, from any thread, until it is disposed.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _lines = new();

    public LogRecorder() => Log.Written += Record;

    public IReadOnlyList<string> Infos => At(LogLevel.Info);

    public IReadOnlyList<string> Warnings => At(LogLevel.Warning);

    public IReadOnlyList<string> Errors => At(LogLevel.Error);

    public void Clear() => _lines.Clear();

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string message) => _lines.Enqueue((level, message));

    private List<string> At(LogLevel level) => [.. _lines.Where(line => line.Level == level).Select(line => line.Message)];
}
