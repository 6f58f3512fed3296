/*
 * Draws a single triangle from a vertex array without attributes, so the vertex shader must make
 * the corners by itself. The constructor looks up the uniforms and fixes the overlay's texture
 * unit once, as a program keeps its uniform values; Draw sets what changes from copy to copy.
 */
using Silk.NET.OpenGL;

namespace Quayside.Platform;

/// <summary>Stretches a texture over a framebuffer, through a material when there is one.</summary>
internal sealed class CopyPass
{
    private const int OverlayUnit = 1;

    private readonly GL _gl;
    private readonly DeviceCache<Texture, GlTexture> _textures;
    private readonly GlProgram _program;
    private readonly uint _noVertices;
    private readonly int _mainColour;
    private readonly int _overlayColour;

    public CopyPass(GL gl, DeviceCache<Texture, GlTexture> textures)
    {
        (_gl, _textures, _program, _noVertices) = (gl, textures, new GlProgram(gl, "Copy"), gl.GenVertexArray());
        (_mainColour, _overlayColour) = (_program.Find("mainColour"), _program.Find("overlayColour"));
        _program.Use();
        gl.Uniform1(_program.Find("overlayTexture"), OverlayUnit);
    }

    /// <param name="blend">Whether what the framebuffer holds shows through, instead of being replaced.</param>
    public void Draw(Texture source, GlFramebuffer destination, Material? material, bool blend)
    {
        var colour = material?.Colour ?? Colour.White;
        var overlays = material?.Shading == Shading.Overlay;
        var overlay = overlays ? material!.OverlayTexture : null;
        // Without an overlay the source fills this unit too, so that the sampler has a valid
        // texture. Binding may upload new pixels first.
        _textures[overlay ?? source].Bind(OverlayUnit);
        _textures[source].Bind(unit: 0);
        destination.Bind();
        _program.Use();
        // With overlay shading the material's colour goes to the overlay and the source stays
        // white; otherwise it tints the source.
        SetColour(_mainColour, overlays ? Colour.White : colour);
        SetColour(_overlayColour, overlay is null ? Colour.Clear : colour);
        // Only the switch is set here; the blend function is the one the context already holds, as
        // set by Renderer.ResetState.
        if (blend)
            _gl.Enable(EnableCap.Blend);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _gl.Disable(EnableCap.Blend);
    }

    private void SetColour(int uniform, Colour colour)
    {
        var (r, g, b, a) = colour.Premultiplied();
        _gl.Uniform4(uniform, r, g, b, a);
    }
}
