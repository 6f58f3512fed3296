namespace Quayside.Editor;

/// <summary>A button of the scene view's toolbar.</summary>
internal sealed record SceneCommand(string Caption, Action Run, Func<bool>? IsAvailable = null);
