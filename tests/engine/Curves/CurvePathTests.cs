namespace Quayside.Engine.Tests;

public sealed class CurvePathTests
{
    private static readonly Vector3[] Bend = [new(0, 0, 0), new(1, 0, 0.5f), new(9, 0, 3), new(9, 0, 8)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Even_steps_of_the_parameter_cover_even_distances_however_uneven_the_knots(bool closed)
    {
        // Each step is measured in several pieces, since a single chord would cut a tight corner.
        const int Steps = 400, Pieces = 8;
        var path = CurvePath.Smooth(Bend, closed: closed);
        var points = Enumerable.Range(0, Steps * Pieces + 1).Select(i => path.PositionAt((float)i / (Steps * Pieces))).ToList();
        var steps = points.Zip(points.Skip(1), Vector3.Distance).Chunk(Pieces).Select(pieces => pieces.Sum());

        Assert.All(steps, step => Assert.InRange(step * Steps / path.Length, 0.9f, 1.1f));
        Assert.Equal((Bend[0], closed ? Bend[0] : Bend[^1]), (path.PositionAt(-1), path.PositionAt(2)));
    }

    [Fact]
    public void A_last_run_along_an_axis_stays_straight_and_a_stored_knot_keeps_its_own_tangent()
    {
        var path = CurvePath.Smooth(Bend, tension: 0.25f);
        path[0] = path[0] with { Rotation = Rotations.FromEuler(0, 180, 0), TangentOut = new Vector3(0, 0, 1.5f) };

        Assert.Equal(5, path.SegmentLength(2), tolerance: 0.001f);
        Assert.InRange(Maths.Angle(path.TangentAt(0.8f), Vector3.UnitZ), 0, 0.1f);
        Assert.InRange(Vector3.Distance(path.TangentAt(0), new Vector3(0, 0, -4.5f)), 0, 0.001f);
    }

    [Fact]
    public void Degenerate_paths_fail_to_evaluate_or_stay_finite()
    {
        Assert.False(CurvePath.Smooth([Vector3.One]).Evaluate(0.5f, out _, out _, out _));
        Assert.False(CurvePath.Smooth(Bend).Evaluate(float.NaN, out _, out _, out _));
        var point = CurvePath.Smooth([Vector3.One, Vector3.One, Vector3.One]);
        Assert.InRange(Vector3.Distance(Vector3.One, point.PositionAt(0.5f)), 0, 0.001f);
    }
}
