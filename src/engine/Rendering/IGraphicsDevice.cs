namespace Quayside.Engine;

/// <summary>A display that can also draw into textures and give pixels back.</summary>
public interface IGraphicsDevice : IDisplay
{
    /// <summary>The size of the monitor in pixels.</summary>
    Vector2 Resolution { get; }

    /// <summary>Draws one camera's picture, through its image effects, into its target or onto the screen.</summary>
    void Render(Camera camera);

    void Copy(Texture source, DrawnTexture destination, Material? material);

    /// <summary>The screen as last drawn, scaled to the given size.</summary>
    Texture CaptureScreen(int width, int height);

    /// <summary>What was drawn into the texture, the bottom row first.</summary>
    ByteColour[] ReadBack(DrawnTexture texture);

    /// <summary>Frees the device's copy of the texture.</summary>
    void Release(DrawnTexture texture);
}
