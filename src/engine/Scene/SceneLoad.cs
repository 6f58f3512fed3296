namespace Quayside.Engine;

/// <summary>How far the loading of a scene has come.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress when the scene has been fetched and waits to be built.</summary>
    internal const float Fetched = 0.9f;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
