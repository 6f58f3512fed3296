using Silk.NET.OpenGL;

namespace Quayside.Platform;

/// <summary>The device's copy of a texture. Its alpha is premultiplied, so that filtering leaves no dark fringes.</summary>
internal sealed class GlTexture(GL gl, Texture texture) : IDisposable
{
    private readonly uint _handle = gl.GenTexture();
    private GlFramebuffer? _framebuffer;
    private int _version = -1;

    /// <summary>The texture as something to draw into.</summary>
    public GlFramebuffer Framebuffer
    {
        get
        {
            Bind(unit: 0);
            return _framebuffer ??= GlFramebuffer.OfTexture(gl, _handle, texture.Width, texture.Height);
        }
    }

    /// <summary>Binds the texture, after bringing the copy up to date.</summary>
    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_version != texture.Version)
            Upload();
    }

    /// <summary>Notes that the copy here is the newest one.</summary>
    public void MarkCurrent() => _version = texture.Version;

    public void Dispose()
    {
        _framebuffer?.Dispose();
        gl.DeleteTexture(_handle);
    }

    private void Upload()
    {
        var pixels = texture.Pixels.ToArray();
        foreach (ref var pixel in pixels.AsSpan())
            pixel = pixel.Premultiplied();
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D<ByteColour>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // Blending two mipmap levels would double the cost of the water without a GPU.
        var drawnInto = texture is DrawnTexture;
        Set(TextureParameterName.TextureMinFilter, drawnInto ? GLEnum.Linear : GLEnum.LinearMipmapNearest);
        Set(TextureParameterName.TextureWrapS, drawnInto ? GLEnum.ClampToEdge : GLEnum.Repeat);
        Set(TextureParameterName.TextureWrapT, drawnInto ? GLEnum.ClampToEdge : GLEnum.Repeat);
        if (!drawnInto)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        MarkCurrent();
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
