/*
 * Keeps a vertex array and two buffers. The constructor records the layout of the attributes in
 * the vertex array once; Fill replaces the contents of the buffers as often as needed, and Draw
 * then only has to bind the vertex array. Until the first Fill the index count is 0 and Draw draws
 * nothing.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Quayside.Platform;

/// <summary>Vertices and indices on the device, laid out as <see cref="Vertex"/> is in memory.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    /// <summary>
    /// The vertex array and the two buffers; Renderer.GlObjectCount multiplies by it.
    /// </summary>
    public const int ObjectCount = 3;

    /// <summary>How many floats make the position, normal, colour, tint and texture place. The bone follows them.</summary>
    private static readonly int[] AttributeSizes = [3, 3, 4, 1, 2];

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _indexCount;

    public GlMesh(GL gl)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so it must be bound beforehand.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        var (stride, attribute, offset) = ((uint)Unsafe.SizeOf<Vertex>(), 0u, 0);
        foreach (var size in AttributeSizes)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
            // The offsets come to 0, 12, 24, 40 and 44 bytes, which leaves the bone at 52. The
            // fields of Vertex must keep this order.
            offset += size * sizeof(float);
        }

        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribIPointer(attribute, 1, VertexAttribIType.Int, stride, (void*)offset);
    }

    public GlMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // The index upload below goes to the buffer that this vertex array remembers.
        Bind();
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        _indexCount = indices.Length;
        return this;
    }

    public void Draw()
    {
        Bind();
        _gl.DrawElements(PrimitiveType.Triangles, (uint)_indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Bind() => _gl.BindVertexArray(_layout);
}
