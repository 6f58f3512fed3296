namespace Quayside.Builder;

/// <summary>A fault in the builder's input. Its message is all that the user sees, so it names the file or value.</summary>
internal sealed class BuildException(string message, Exception? cause = null) : Exception(message, cause);
