/*
 * Turns each sprite or particle into four world-space vertices and six indices, held in lists
 * until Draw uploads them to one streamed mesh and empties them. The batch knows nothing of
 * textures or programs: WorldPass must draw it before the texture changes, and must set the
 * program first. Colours are multiplied into the vertices, so squares of different materials can
 * share a draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quayside.Platform;

/// <summary>Collects the squares of sprites and particles, in world space, so that many are drawn at once.</summary>
internal sealed class QuadBatch(GL gl)
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly GlMesh _mesh = new(gl);
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public bool IsEmpty => _indices.Count == 0;

    public void Add(SpriteView view, Sprite sprite)
    {
        ref readonly var pose = ref view.Node.WorldMatrix;
        var size = sprite.Rect.Size / sprite.PixelsPerUnit;
        var (across, up) = (pose.X.AsVector3() * size.X, pose.Y.AsVector3() * size.Y);
        var texture = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        // The pivot is a fraction of the size, so (0.5, 0.5) puts the node's position at the
        // middle of the sprite.
        var corner = pose.Translation - across * sprite.Pivot.X - up * sprite.Pivot.Y;
        var place = new Rect(sprite.Rect.Min / texture, sprite.Rect.Size / texture);
        Add(corner, across, up, view.Colour * view.Material.Colour, place);
    }

    public void Add(ParticleEmitter emitter, in CameraView view)
    {
        // Flat particles lie in the world's XZ plane; the others face the camera. The emitter's
        // own pose plays no part, as particle positions are taken as world positions.
        var (x, y) = emitter.LieFlat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        foreach (var particle in emitter.Particles)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            // A positive angle turns across towards up: at 90 degrees across becomes y and up
            // becomes -x.
            var (across, up) = ((x * cos + y * sin) * particle.Size, (y * cos - x * sin) * particle.Size);
            Add(particle.Position - (across + up) / 2, across, up, particle.Colour * emitter.Material.Colour, WholeTexture);
        }
    }

    /// <summary>Draws what has been collected with the program and texture in use, and starts afresh.</summary>
    public void Draw()
    {
        _mesh.Fill(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices), BufferUsageARB.StreamDraw).Draw();
        _vertices.Clear();
        _indices.Clear();
    }

    private void Add(Vector3 corner, Vector3 across, Vector3 up, Colour colour, Rect place)
    {
        var first = _vertices.Count;
        // Indices count from the start of the whole batch, so the second square gets 4, 5, 6 and
        // 4, 6, 7. Both triangles share the diagonal from corner to corner + up + across.
        _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        _vertices.Add(new Vertex(corner, default, colour, Uv: place.Min));
        _vertices.Add(new Vertex(corner + up, default, colour, Uv: new Vector2(place.X, place.MaxY)));
        _vertices.Add(new Vertex(corner + up + across, default, colour, Uv: place.Max));
        _vertices.Add(new Vertex(corner + across, default, colour, Uv: new Vector2(place.MaxX, place.Y)));
    }
}
