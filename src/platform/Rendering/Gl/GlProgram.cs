/*
 * Compiles and links a pair of shaders in the constructor, which throws with the driver's log if a
 * step fails, so a finished object is ready for use. Callers look up uniforms with Find and must
 * call Use before setting them.
 */
using Silk.NET.OpenGL;

namespace Quayside.Platform;

/// <summary>A shader program made of the embedded files NAME.vertex.glsl and NAME.fragment.glsl.</summary>
internal sealed class GlProgram
{
    private readonly GL _gl;
    private readonly uint _handle;

    public GlProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version first, so the shader files must not state one. The line directive
        // makes error messages count from the file's own first line.
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n")) + "#line 1\n";
        Attach(ShaderType.VertexShader, header, $"{name}.vertex.glsl");
        Attach(ShaderType.FragmentShader, header, $"{name}.fragment.glsl");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shaders of {name} do not link: {gl.GetProgramInfoLog(_handle)}");
    }

    /// <summary>
    /// Gives -1 for a uniform that the linked program lacks, and OpenGL ignores values set there.
    /// </summary>
    public int Find(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    public void Use() => _gl.UseProgram(_handle);

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader; it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
