namespace Quayside.Engine;

/// <summary>
/// The one door for diagnostics. Safe on any thread; whoever wants the lines listens to <see cref="Written"/>. A message
/// is one line: whatever it quotes from outside, a path from the command line or a system's message, is escaped and its
/// addresses masked here, so that no caller can forget to.
/// </summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, LogText.Line(message));

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, LogText.Line(message));

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, LogText.Line(message));

    /// <summary>The failure's full text, with its stack on the lines below.</summary>
    public static void Error(Exception failure) => Written?.Invoke(LogLevel.Error, LogText.Failure(failure));
}
