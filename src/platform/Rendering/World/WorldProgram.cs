/*
 * Builds the shader with one define per feature and looks up its uniform locations once. Uniform
 * calls write to whichever program is current, so Use must come before SetMaterial and SetPoses,
 * and WorldPass makes its calls in that order.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quayside.Platform;

/// <summary>One variant of the world's shaders, and the way to its uniforms.</summary>
internal sealed class WorldProgram
{
    private readonly GL _gl;
    private readonly GlProgram _program;
    private readonly int _viewProjection;
    private readonly int _towardsCamera;
    private readonly int _material;
    private readonly int _poses;

    public WorldProgram(GL gl, Features features)
    {
        // The member names become the shader's defines, so renaming one changes the shader too:
        // Lit and Shiny give LIT and SHINY. None has no bits and drops out.
        var defines = Enum.GetValues<Features>().Where(one => (features & one) != 0).Select(one => $"{one}".ToUpperInvariant());
        _gl = gl;
        _program = new GlProgram(gl, "World", defines.Append($"MOST_BONES {SkinnedMeshView.MostBones}"));
        _viewProjection = _program.Find("viewProjection");
        _towardsCamera = _program.Find("towardsCamera");
        _material = _program.Find("material");
        _poses = _program.Find("poses");
    }

    [Flags]
    public enum Features
    {
        None = 0,
        Lit = 1,
        Skinned = 2,
        Textured = 4,
        Shiny = 8,
        Water = 16,
    }

    public void Use(in CameraView view)
    {
        _program.Use();
        SetMatrices(_viewProjection, [view.ViewProjection]);
        _gl.Uniform3(_towardsCamera, -view.Forward);
    }

    /// <summary>
    /// Eight floats fill two consecutive vectors: the colour, then offset, glossiness and shine.
    /// </summary>
    public void SetMaterial(Colour colour, Vector2 textureOffset, float glossiness, float shine) =>
        _gl.Uniform4(_material, [colour.R, colour.G, colour.B, colour.A, textureOffset.X, textureOffset.Y, glossiness, shine]);

    public void SetPoses(ReadOnlySpan<Matrix4x4> poses) => SetMatrices(_poses, poses);

    /// <summary>
    /// Row-vector matrices stored by rows have the same layout as column-vector ones stored by
    /// columns, which is what GL reads, so no transpose is needed.
    /// </summary>
    private void SetMatrices(int uniform, ReadOnlySpan<Matrix4x4> matrices) =>
        _gl.UniformMatrix4(uniform, (uint)matrices.Length, transpose: false, MemoryMarshal.Cast<Matrix4x4, float>(matrices));
}
