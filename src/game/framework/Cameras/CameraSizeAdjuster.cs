namespace Quayside.Game;

/// <summary>Sizes the main camera so that a screen narrower than 9:16 still shows the same width of the world.</summary>
[RunsInEditor]
public sealed class CameraSizeAdjuster : Component
{
    private const float DesignSize = 13;
    private const float DesignAspect = 9f / 16;

    public bool updateAction;

    protected override void OnCreate() =>
        Tool.MainCamera.ViewHalfHeight = MathF.Max(DesignSize, DesignSize / (Screen.Size.X / Screen.Size.Y / DesignAspect));
}
