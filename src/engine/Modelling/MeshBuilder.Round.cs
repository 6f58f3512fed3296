namespace Quayside.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A smooth skin through the courses, which run up its outside, inwards over its top and down its inside.</summary>
    public void Loft(Outline outline, params Course[] courses) => Skin(outline, courses, closedTop: false);

    /// <summary>A loft whose last course is closed by a level top.</summary>
    public void Solid(Outline outline, params Course[] courses)
    {
        Skin(outline, courses, closedTop: true);
        var top = courses[^1];
        var rim = _vertices.Count - outline.Count;
        if (IsConvex([.. outline.Points(top.Inset)]))
        {
            CoverConvex(rim, _vertices.Count - 1);
            return;
        }

        var centre = Vertex(Level(outline.Centre, top.Y), Vector3.UnitY, top.Paint);
        for (var i = 0; i < outline.Count; i++)
            Triangle(centre, rim + i, rim + (i + 1) % outline.Count);
    }

    /// <summary>An outline raised from y = 0, with its top edge rounded off.</summary>
    public void Slab(Outline outline, float height, float bevel, Paint paint) =>
        Solid(outline, new Course(0, 0, paint), new Course(0, height - bevel, paint), new Course(bevel, height, paint));

    /// <summary>A box with softened edges that stands on y = 0.</summary>
    public void Block(float width, float height, float depth, Paint paint, float bevel = 0.03f) =>
        Slab(Outline.RoundedRectangle(width, depth, bevel * 1.5f, steps: 1), height, bevel, paint);

    /// <summary>A round post with a softened top that stands on y = 0.</summary>
    public void Post(float radius, float height, Paint paint, int sides = 8) =>
        Slab(Outline.Circle(radius, sides), height, MathF.Min(radius, height) / 3, paint);

    /// <summary>A shape turned about the y axis, given from the bottom upwards.</summary>
    public void Lathe(int sides, params (float Radius, float Y, Paint Paint)[] profile) =>
        Loft(Outline.Circle(1, sides), [.. profile.Select(step => new Course(1 - step.Radius, step.Y, step.Paint))]);

    public void Ball(float radius, Paint paint, int sides = 10) => Cap(radius, degrees: 180, paint, sides, rows: (sides + 2) / 2);

    /// <summary>The part of a ball that lies within an angle of its top.</summary>
    public void Cap(float radius, float degrees, Paint paint, int sides = 10, int rows = 3) =>
        Sheet(rows + 1, sides, wraps: true, (row, column) =>
        {
            var direction = Rotations.FromEuler(degrees * row / rows, 360f * column / sides, 0).Turn(Vector3.UnitY);
            return Vertex(direction * radius, direction, paint);
        });

    /// <summary>A rope, rod or rail through the points, open at its ends.</summary>
    public void Tube(float radius, Paint paint, IEnumerable<Vector3> points, int sides = 5)
    {
        Vector3[] path = [.. points];
        var across = Rotations.LookAlong(path[1] - path[0]).Turn(Vector3.UnitX);
        Sheet(path.Length, sides, wraps: true, (row, column) =>
        {
            var along = (path[Math.Min(row + 1, path.Length - 1)] - path[Math.Max(row - 1, 0)]).Normalised();

            // Carried on from the previous point, so that the tube never twists.
            across = (across - along * Vector3.Dot(across, along)).Normalised();
            var normal = Rotations.About(along, 360f * column / sides).Turn(across);
            return Vertex(path[row] + normal * radius, normal, paint);
        });
    }

    /// <summary>A level stretch of a ring about the origin, between two headings in degrees.</summary>
    public void Arc(float radius, float thickness, float from, float to, Paint paint, int steps = 6, int sides = 5) =>
        Sheet(steps + 1, sides, wraps: true, (row, column) =>
        {
            var heading = float.Lerp(from, to, (float)row / steps);
            var normal = Rotations.FromEuler(360f * column / sides, heading, 0).Turn(Vector3.UnitY);
            return Vertex(Rotations.FromEuler(0, heading, 0).Turn(Vector3.UnitZ * radius) + normal * thickness, normal, paint);
        });

    // Normals follow the neighbours by their distance, so large faces stay flat and the rounding falls to the small ones.
    private void Skin(Outline outline, Course[] courses, bool closedTop)
    {
        Sheet(courses.Length, outline.Count, wraps: true, (row, column) =>
        {
            var around = outline.Point(column + 1) - outline.Point(column - 1);
            var upwards = PointAt(row + 1, column) - PointAt(row - 1, column);
            var isTop = closedTop && row == courses.Length - 1;
            var normal = isTop ? Vector3.UnitY : Vector3.Cross(upwards.Normalised(), Level(around.Normalised(), 0));
            return Vertex(PointAt(row, column), normal, courses[row].Paint);
        });

        Vector3 PointAt(int row, int column)
        {
            var course = courses[Math.Clamp(row, 0, courses.Length - 1)];
            return Level(outline.Point(column, course.Inset), course.Y);
        }
    }
}
