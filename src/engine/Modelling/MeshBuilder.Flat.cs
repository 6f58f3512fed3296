namespace Quayside.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A flat face whose corners are all in sight of the first.</summary>
    public void Face(Vector3 normal, Paint paint, params Vector3[] corners)
    {
        var indices = Array.ConvertAll(corners, corner => Vertex(corner, normal, paint));
        for (var i = 2; i < indices.Length; i++)
            Triangle(indices[0], indices[i - 1], indices[i]);
    }

    /// <summary>A convex outline, filled, lying level and facing up.</summary>
    public void Fill(Outline outline, Paint paint, float inset = 0)
    {
        var first = _vertices.Count;
        foreach (var point in outline.Points(inset))
            Vertex(Level(point, 0), Vector3.UnitY, paint);
        CoverConvex(first, _vertices.Count - 1);
    }

    public void Disc(float radius, Paint paint, int sides = 10) => Fill(Outline.Circle(radius, sides), paint);

    /// <summary>A level rectangle about the origin, facing up.</summary>
    public void Panel(float width, float depth, Paint paint)
    {
        var (x, z) = (width / 2, depth / 2);
        Face(Vector3.UnitY, paint, new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z));
    }

    /// <summary>A level patch that fades to nothing across its outline, over <paramref name="softness"/> to each side.</summary>
    public void Blot(Outline outline, float softness, Paint paint) =>
        Solid(outline, new Course(-softness, 0, paint.WithAlpha(0)), new Course(softness, 0, paint));

    private static Vector3 Level(Vector2 point, float y) => new(point.X, y, point.Y);

    private static bool IsConvex(Vector2[] points)
    {
        var turns = points.Select((point, i) => Vector2.Cross(Next(i, 1) - point, Next(i, 2) - Next(i, 1))).ToList();
        return turns.TrueForAll(turn => turn > -SmallestArea) || turns.TrueForAll(turn => turn < SmallestArea);

        Vector2 Next(int index, int steps) => points[(index + steps) % points.Length];
    }

    /// <summary>
    /// Fills the convex run of vertices from <paramref name="first"/> to <paramref name="last"/>, the largest triangles first.
    /// A fan would be all slivers, and without a GPU a triangle costs by the length of its edges.
    /// </summary>
    private void CoverConvex(int first, int last)
    {
        if (last - first < 2)
            return;
        var (from, to) = (_vertices[first].Position, _vertices[last].Position);
        var apex = Enumerable.Range(first + 1, last - first - 1)
            .MaxBy(index => Vector3.Cross(to - from, _vertices[index].Position - from).LengthSquared());
        Triangle(first, apex, last);
        CoverConvex(first, apex);
        CoverConvex(apex, last);
    }
}
