/*
 * Wraps a framebuffer object and its size, either with renderbuffers of its own (Create) or over a
 * texture that someone else owns (OfTexture). The private constructor makes and binds the object,
 * and the attachments that follow go to whatever is bound. Methods leave their bindings in place,
 * so a caller must bind again before drawing elsewhere.
 */
using Silk.NET.OpenGL;

namespace Quayside.Platform;

/// <summary>A picture on the device that can be drawn into, copied and read.</summary>
internal sealed class GlFramebuffer : IDisposable
{
    /// <summary>
    /// Must agree with the Depth24Stencil8 format in Create.
    /// </summary>
    public const int StencilBits = 8;

    private readonly GL _gl;
    /// <summary>
    /// The renderbuffers to delete with the framebuffer. It stays empty for OfTexture, so Dispose
    /// leaves the texture to its owner.
    /// </summary>
    private readonly List<uint> _storage = [];

    private GlFramebuffer(GL gl, int width, int height)
    {
        (_gl, Width, Height, Handle) = (gl, width, height, gl.GenFramebuffer());
        Bind();
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>With colour, depth and stencil of its own; <paramref name="samples"/> is 0 for no antialiasing.</summary>
    public static GlFramebuffer Create(GL gl, int width, int height, int samples = 0)
    {
        var framebuffer = new GlFramebuffer(gl, width, height);
        framebuffer.AddStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        framebuffer.AddStorage(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        return framebuffer;
    }

    /// <summary>
    /// Has no depth or stencil. The texture needs storage of this size before it is drawn into,
    /// which is why GlTexture binds, and so uploads, first.
    /// </summary>
    public static GlFramebuffer OfTexture(GL gl, uint texture, int width, int height)
    {
        var framebuffer = new GlFramebuffer(gl, width, height);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        return framebuffer;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // The viewport belongs to the context and not to the framebuffer, so it has to follow
        // every change of size.
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Clear(Colour colour)
    {
        Bind();
        var (r, g, b, a) = colour.Premultiplied();
        _gl.ClearColor(r, g, b, a);
        // Clearing obeys the depth mask; had a pass left it off, the old depths would survive.
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void CopyTo(GlFramebuffer other) => CopyTo(other.Handle, 0, 0, other.Width, other.Height);

    /// <summary>Stretches the picture over a rectangle of another framebuffer, and merges its samples.</summary>
    public void CopyTo(uint other, int x, int y, int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other);
        // At equal size pixels map one to one and need no filter. OpenGL refuses to stretch a
        // multisampled picture, so one with samples must be copied at its own size.
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        _gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>The pixels with straight alpha, the bottom row first.</summary>
    public ByteColour[] Read()
    {
        // Works only without samples, as OpenGL does not read pixels from a multisampled
        // framebuffer.
        var pixels = new ByteColour[Width * Height];
        Bind();
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        foreach (ref var pixel in pixels.AsSpan())
            pixel = pixel.Straight();
        return pixels;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _storage.ForEach(_gl.DeleteRenderbuffer);
    }

    private void AddStorage(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var storage = _gl.GenRenderbuffer();
        _storage.Add(storage);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        // With 0 samples this makes ordinary storage, so both cases share the call.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
    }
}
