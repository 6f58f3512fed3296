/*
 * Gathers the visible drawables into a sorted list, then walks it once, solid entries before
 * blended ones. Meshes are drawn at once, while sprites and particles wait in a shared batch that
 * is flushed when the texture changes, a mesh comes next or the list ends, which keeps the sorted
 * order. Every draw gets its program through Use, which skips binding a program or texture that is
 * already current. That memory lasts for one call of Draw, since other code may change the GL
 * state in between.
 */
using Silk.NET.OpenGL;
using Features = Quayside.Platform.WorldProgram.Features;

namespace Quayside.Platform;

/// <summary>Draws the meshes, sprites and particles that a camera sees into the bound framebuffer.</summary>
internal sealed class WorldPass(GL gl, DeviceCache<Mesh, GlMesh> meshes, DeviceCache<Texture, GlTexture> textures)
{
    private const string Glossiness = "_Glossiness";
    private const string Shine = "_Shine";
    private const int TrianglesPerPart = 11000;

    private readonly bool _inSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
    private readonly Dictionary<Features, WorldProgram> _programs = [];
    private readonly DrawList _list = new();
    private readonly QuadBatch _quads = new(gl);
    private readonly Matrix4x4[] _poses = new Matrix4x4[SkinnedMeshView.MostBones];
    private CameraView _view;
    private WorldProgram? _program;
    private Texture? _boundTexture;
    private Texture? _quadTexture;
    private int _trianglesHeld;

    public void Draw(Camera camera)
    {
        (_view, _program, _boundTexture, _trianglesHeld) = (new CameraView(camera), null, null, 0);
        _list.Gather(Runtime.Current.Drawables, _view);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);

        var blending = false;
        foreach (var entry in _list.Entries)
        {
            if (entry.Blended && !blending)
            {
                // Blended things still test against the solid depth but write none, so one of them
                // cannot cut away another drawn after it.
                blending = true;
                gl.Enable(EnableCap.Blend);
                gl.DepthMask(false);
            }

            Draw(entry.Drawable);
        }

        DrawQuads();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
    }

    private void Draw(Drawable drawable)
    {
        switch (drawable)
        {
            case MeshView { Mesh: { } mesh } view:
                // Squares collected so far come earlier in the list, so they must reach the
                // framebuffer before this mesh.
                DrawQuads();
                DrawMesh(view, mesh);
                break;
            case SpriteView { Sprite: { } sprite } view:
                QuadsOf(sprite.Texture).Add(view, sprite);
                break;
            case ParticleEmitter emitter:
                QuadsOf(emitter.Material.MainTexture).Add(emitter, _view);
                break;
        }
    }

    private void DrawMesh(MeshView view, Mesh mesh)
    {
        var material = view.Material;
        var bones = (view as SkinnedMeshView)?.Bones ?? [];
        // Without bones there is still one pose, the node's own. Bones beyond the array's length
        // are left out, because the shader's array is declared with the same bound.
        var poses = _poses.AsSpan(0, Math.Clamp(bones.Length, 1, _poses.Length));
        for (var i = 0; i < poses.Length; i++)
            poses[i] = (bones.Length == 0 ? view.Node : bones[i]).WorldMatrix;

        var shine = material.GetFloat(Shine);
        var features = material.Shading switch
        {
            Shading.Lit => shine > 0 ? Features.Lit | Features.Shiny : Features.Lit,
            Shading.Water => Features.Water,
            _ => Features.None,
        };
        var program = Use(features | (bones.Length > 0 ? Features.Skinned : 0), material.MainTexture);
        program.SetMaterial(material.Colour, material.TextureScroll, material.GetFloat(Glossiness), shine);
        program.SetPoses(poses);

        // In left-handed axes a front face is seen clockwise, unless the pose mirrors it.
        gl.FrontFace(poses[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes[mesh].Draw();

        // Water has few triangles, but as many pixels as a whole part.
        HandOverEarly(material.Shading == Shading.Water ? TrianglesPerPart : mesh.Indices.Length / 3);
    }

    /// <summary>
    /// A software driver places vertices on this thread and fills triangles on its others, but only once it is flushed.
    /// Handing the frame over in parts lets both go on at once.
    /// </summary>
    private void HandOverEarly(int triangles)
    {
        // Meshes of 4000 triangles each add up to 4000, 8000, then 12000; the third passes the
        // limit, so it flushes and the count restarts at zero.
        _trianglesHeld += triangles;
        if (!_inSoftware || _trianglesHeld < TrianglesPerPart)
            return;
        _trianglesHeld = 0;
        gl.Flush();
    }

    private QuadBatch QuadsOf(Texture? texture)
    {
        // Must come before the assignment below, because DrawQuads binds _quadTexture for the
        // squares already waiting. A null texture forms a batch of its own, drawn untextured.
        if (texture != _quadTexture)
            DrawQuads();
        _quadTexture = texture;
        return _quads;
    }

    private void DrawQuads()
    {
        if (_quads.IsEmpty)
            return;
        // The vertices already carry the material's colour and world positions, hence white and
        // the identity pose. Culling is off so that mirrored sprites and squares seen from behind
        // still show, and goes back on for the meshes that follow.
        var program = Use(Features.None, _quadTexture);
        program.SetMaterial(Colour.White, default, glossiness: 0, shine: 0);
        program.SetPoses([Matrix4x4.Identity]);
        gl.Disable(EnableCap.CullFace);
        _quads.Draw();
        gl.Enable(EnableCap.CullFace);
    }

    private WorldProgram Use(Features features, Texture? texture)
    {
        if (texture is not null)
        {
            features |= Features.Textured;
            if (texture != _boundTexture)
                textures[_boundTexture = texture].Bind(unit: 0);
        }

        // Each combination of features is built when first needed and then kept for later frames.
        if (!_programs.TryGetValue(features, out var program))
            _programs[features] = program = new WorldProgram(gl, features);
        // The view's uniforms are sent only on a switch. As Draw clears _program, the first use in
        // each drawing counts as one, so no program keeps the last camera's matrices.
        if (program != _program)
            (_program = program).Use(_view);
        return program;
    }
}
