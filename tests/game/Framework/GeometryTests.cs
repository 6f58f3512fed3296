/*
 * Pins the results of the geometry helpers in Tool and of the knot helpers on paths. Most cases
 * are worked by hand with small numbers, so an expected value can be recomputed from its inputs.
 * The helpers are called directly; only the screen margin test needs a scene, because it depends
 * on the main camera.
 */
namespace Quayside.Game.Tests;

public sealed class GeometryTests : FrameworkRig
{
    /// <summary>
    /// The eight numbers are the x and y of both ends of the first segment, then of the second. In
    /// the third case the second segment passes through the first one's end at (2, 0):
    /// LineIntersect2 denies it, while LineIntersect and LineLineIntersect accept it.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 0, 2, 0, 1, -1, 1, 1 }, true, true, new float[] { 1, 0 })]
    [InlineData(new float[] { 0, 0, 4, 4, 0, 2, 2, 0 }, true, true, new float[] { 1, 1 })]
    [InlineData(new float[] { 0, 0, 2, 0, 2, -1, 2, 1 }, false, true, new float[] { 2, 0 })]
    [InlineData(new float[] { 0, 0, 0, 3, 0, 2, 0, 6 }, false, false, new float[] { 0, 0 })]
    [InlineData(new float[] { 0, 0, 0, 1, 0, 5, 0, 6 }, false, false, null)]
    [InlineData(new float[] { 0, 0, 2, 0, 1, 0, 3, 0 }, false, false, null)]
    [InlineData(new float[] { 0, 0, 2, 0, 1, 1, 1, 3 }, false, false, null)]
    [InlineData(new float[] { 0, 0, 2, 0, 5, -1, 5, 1 }, false, false, null)]
    [InlineData(new float[] { 5, -1, 5, 1, 0, 0, 2, 0 }, false, false, null)]
    [InlineData(new float[] { 0, 0, 1, 1, 0, 6, 6, 0 }, false, false, null)]
    public void The_three_segment_tests_differ_only_where_segments_touch(float[] ends, bool crosses, bool meets, float[]? point)
    {
        var a = new Line(new Vector2(ends[0], ends[1]), new Vector2(ends[2], ends[3]));
        var b = new Line(new Vector2(ends[4], ends[5]), new Vector2(ends[6], ends[7]));

        Assert.Equal((crosses, meets), (Tool.LineIntersect2(a, b), Tool.LineIntersect(a, b)));
        Assert.Equal(point is null ? null : new Vector2(point), Tool.LineLineIntersect(a, b));
    }

    [Fact]
    public void Segments_in_space_cross_only_in_one_plane()
    {
        var (a, b) = (Vector3.Zero, new Vector3(4, 0, 4));

        Assert.True(Tool.TryGetIntersectPoint(a, b, new Vector3(1, -1, 1), new Vector3(1, 3, 1), out var point));
        AssertNear(new Vector3(1, 0, 1), point);
        // The upright segment now stands at x 1, z 2, off the diagonal where x equals z, so there
        // is no crossing and the out value is zero.
        Assert.False(Tool.TryGetIntersectPoint(a, b, new Vector3(1, -1, 2), new Vector3(1, 3, 2), out point));
        Assert.Equal(Vector3.Zero, point);
    }

    /// <summary>
    /// The rectangle runs from -1 to 1 on both axes. An outside point is pulled towards the centre,
    /// keeping its direction: (2, 4) is divided by 4 and gives (0.5, 1).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(10, 0, 1, 0)]
    [InlineData(-10, 0, -1, 0)]
    [InlineData(0, -10, 0, -1)]
    [InlineData(2, 4, 0.5f, 1)]
    [InlineData(-4, -2, -1, -0.5f)]
    public void A_point_is_limited_to_the_edge_on_its_own_side(float x, float y, float limitedX, float limitedY) =>
        Assert.Equal(new Vector2(limitedX, limitedY), Tool.LimitPosInRect(new Vector2(x, y), new Rect(-1, -1, 2, 2)));

    /// <summary>
    /// The outline is a square of side 4 with a notch cut from the top down to (2, 2), so (2, 3)
    /// lies outside although it is within the square.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, true)]
    [InlineData(2, 0, true)]
    [InlineData(2, 3, false)]
    [InlineData(-1, 1, false)]
    [InlineData(0, 4, false)]
    public void A_polygon_holds_its_bottom_edge_but_not_its_notch(float x, float y, bool inside) =>
        Assert.Equal(inside, Tool.IsPointInPoly([new(0, 0), new(4, 0), new(4, 4), new(2, 2), new(0, 4)], new Vector2(x, y)));

    [Fact]
    public void A_way_is_cut_short_at_the_screens_margin()
    {
        AddMainCamera().ViewHalfHeight = 9.6f;
        var start = new Vector3(0, 0, 7);

        // On a screen of 1080 by 1920 pixels, a half height of 9.6 makes 100 pixels per unit. The
        // half width of 5.4 less a margin of 0.4 leaves 5. A shortened way keeps the start's depth
        // of 7.
        AssertNear(new Vector3(-5, 0, 7), Tool.GetTarPosInsideScreen(start, new Vector3(-20, 0, 3), edgeSize: 40));
        AssertNear(new Vector3(1, 9, 3), Tool.GetTarPosInsideScreen(start, new Vector3(1, 9, 3), edgeSize: 40));
    }

    [Fact]
    public void Lines_rectangles_and_bezier_curves_have_their_known_values()
    {
        var (p0, p1, p2) = (Vector3.Zero, new Vector3(0, 8, 0), new Vector3(8, 8, 0));

        Assert.Equal((1, 6), (Tool.CreateLineFuncY2X(new(0, 0), new(2, 4))(2), Tool.CreateLineFunc(new(0, 0), new(2, 4))(3)));
        Assert.Equal(new Rect(-1, 2, 4, 3), Tool.BuildRectFromPosArr([new Vector3(3, 2, 9), new Vector3(-1, 5, 0)]));
        // Here each axis is clamped by itself, unlike LimitPosInRect, which keeps the direction.
        Assert.Equal(new Vector2(2, 0), Tool.ClampPosInRect(new Rect(0, 0, 2, 2), new Vector2(5, -5)));
        // The last point serves as both third and fourth control point: x is (0.375 + 0.125) * 8 =
        // 4 and y is 0.375 * 8 + 0.5 * 8 = 7.
        Assert.Equal(new Vector3(4, 7, 0), Tool.CalculateCubicBezierPoint(0.5f, p0, p1, p2));
        Assert.Equal(new Vector3(4, 8, 0), Tool.GetBezierTangent(p0, p1, p2, 0.5f));
        // Two steps measure the chords through the midpoint (4, 7): from (0, 0) to it, and from it
        // to (8, 8).
        Assert.Equal(MathF.Sqrt(65) + MathF.Sqrt(17), Tool.GetBezierLength(p0, p1, p2, 2), 1e-4f);
        Assert.Equal(0, Tool.GetBezierLength(p0, p1, p2, 0));
    }

    [Fact]
    public void Knots_are_changed_in_part_and_only_within_the_path()
    {
        var path = Tool.CreatePath([Vector3.Zero, new Vector3(4, 0, 4), new Vector3(8, 0, 8)], 0.3f);
        var arriving = path[1].TangentIn;

        path.SetKnotInOutTangent(1, TangentOut: 2);
        path.SetKnotRotation(1, Rotations.FromEuler(20, 90, 10));
        path.ZeroKnotEulerXAndZ(1);
        // Three knots have indices 0 to 2, so index 3 must be ignored without an exception.
        path.SetKnotRotation(3, Quaternion.Identity);

        Assert.Equal((arriving, new Vector3(0, 0, 2)), (path[1].TangentIn, path[1].TangentOut));
        AssertNear(new Vector3(0, 90, 0), path.GetKnotEuler(1));
        Assert.Equal(Vector3.Zero, path.GetKnotEuler(-1));
    }
}
