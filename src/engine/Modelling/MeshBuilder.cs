namespace Quayside.Engine;

/// <summary>
/// Gathers painted shapes into one mesh. <see cref="At(Vector3)"/>, <see cref="Turned"/> and their like give a builder that
/// adds to the same mesh from another place, so a model is written as parts, each about its own origin.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float SmallestArea = 1e-7f;

    private readonly List<Vertex> _vertices;
    private readonly List<int> _indices;
    private readonly Matrix4x4 _placement;
    private readonly Matrix4x4 _normalPlacement;
    private readonly int _bone;

    public MeshBuilder()
        : this([], [], Matrix4x4.Identity, bone: 0)
    {
    }

    private MeshBuilder(List<Vertex> vertices, List<int> indices, Matrix4x4 placement, int bone)
    {
        (_vertices, _indices, _placement, _bone) = (vertices, indices, placement, bone);
        Matrix4x4.Invert(placement, out var inverse);
        _normalPlacement = Matrix4x4.Transpose(inverse);
    }

    /// <summary>The mesh of whatever <paramref name="draw"/> adds.</summary>
    public static Mesh Make(string name, Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.ToMesh(name);
    }

    public Mesh ToMesh(string name) => new(name, [.. _vertices], [.. _indices]);

    public MeshBuilder At(Vector3 position) => Placed(Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public MeshBuilder Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Placed(Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(pitch, yaw, roll)));

    public MeshBuilder Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>Stands flat shapes up to face -z, as on a wall: their +z becomes up, and their +y points out.</summary>
    public MeshBuilder Upright() => Turned(pitch: -90);

    /// <summary>This builder and its mirror image in x, for the parts that come in pairs.</summary>
    public MeshBuilder[] BothSides() => [this, Scaled(-1, 1, 1)];

    public MeshBuilder OnBone(int bone) => new(_vertices, _indices, _placement, bone);

    /// <summary>Adds a vertex and gives its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default)
    {
        var placedNormal = Vector3.TransformNormal(normal.Normalised(), _normalPlacement).Normalised();
        _vertices.Add(new Vertex(Vector3.Transform(position, _placement), placedNormal, paint.Colour, paint.Tint, uv, _bone));
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its vertices' normals do, unless it has no area.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.Length() >= SmallestArea)
            _indices.AddRange(Vector3.Dot(front, first.Normal + second.Normal + third.Normal) >= 0 ? [a, b, c] : [a, c, b]);
    }

    /// <summary>Adds a sheet of quads whose corners <paramref name="vertexAt"/> adds, by row and column.</summary>
    /// <param name="wraps">Whether the last column joins the first.</param>
    public void Sheet(int rows, int columns, bool wraps, Func<int, int, int> vertexAt)
    {
        var corners = new int[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                corners[row, column] = vertexAt(row, column);
            for (var column = wraps ? 0 : 1; row > 0 && column < columns; column++)
            {
                var previous = (column + columns - 1) % columns;
                Triangle(corners[row - 1, previous], corners[row - 1, column], corners[row, column]);
                Triangle(corners[row - 1, previous], corners[row, column], corners[row, previous]);
            }
        }
    }

    private MeshBuilder Placed(Matrix4x4 local) => new(_vertices, _indices, local * _placement, _bone);
}
