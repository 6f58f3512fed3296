namespace Quayside.Platform;

/// <summary>The program cannot start. The message is one line that says what is missing and how to get it.</summary>
public sealed class StartupException(string message) : Exception(message);
