namespace Quayside.Engine.Tests;

public sealed class PoseTests : EngineRig
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 270, 45, -0.866f, -0.5f, 0)]
    [InlineData(330, 180, 350, 0, 0.5f, -0.866f)]
    public void Angles_are_left_handed_and_read_back_as_given(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var node = new Node("node") { Euler = new Vector3(pitch, yaw - 360, roll) };

        AssertNear(new Vector3(x, y, z), node.Forward);
        AssertNear(new Vector3(pitch, yaw, roll), node.Euler);
    }

    [Fact]
    public void A_descendant_follows_every_change_above_it()
    {
        var leaf = new Node("leaf") { LocalPosition = Vector3.UnitZ, LocalEuler = new Vector3(30, 0, 0) };
        var root = new Node("root").AddChildren(new Node("middle").AddChildren(leaf));
        AssertNear(Vector3.UnitZ, leaf.Position);

        (root.Position, root.Euler, root.LocalScale) = (new Vector3(10, 0, 0), new Vector3(0, 90, 0), new Vector3(2));
        AssertNear(new Vector3(12, 0, 0), leaf.Position);
        AssertNear(new Vector3(30, 90, 0), leaf.Euler);

        leaf.Position = new Vector3(10, 0, 4);
        AssertNear(new Vector3(-2, 0, 0), leaf.LocalPosition);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_or_the_local_one_and_never_makes_a_loop()
    {
        var parent = new Node("parent") { Position = Vector3.UnitX, Euler = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        var (kept, carried) = (new Node("kept") { Position = Vector3.UnitZ }, new Node("carried") { Position = Vector3.UnitZ });

        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPose: false);

        AssertNear(Vector3.UnitZ, kept.Position);
        AssertNear(Vector3.UnitZ, kept.Forward);
        AssertNear(Vector3.One, kept.Scale);
        AssertNear(new Vector3(3, 0, 0), carried.Position);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(kept));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    public void Poses_under_a_zero_scale_stay_finite(float x, float y, float z)
    {
        var (flat, child) =
            (new Node("flat") { LocalScale = new Vector3(x, y, z) }, new Node("child") { Position = Vector3.One });

        child.SetParent(flat);
        child.Position = new Vector3(2, 3, 4);
        child.Forward = Vector3.Zero;
        flat.LocalScale = Vector3.One;

        AssertNear(new Vector3(2 * x, 0, 4 * z), child.Position);
        AssertNear(Vector3.One, child.Scale);
        AssertNear(Vector3.UnitZ, child.Forward);
    }

    [Fact]
    public void Anchored_rectangles_follow_their_parents_size()
    {
        var corner = new UiNode("corner")
        {
            LowAnchor = Vector2.One,
            HighAnchor = Vector2.One,
            AnchorOffset = new Vector2(-10),
        };
        var inset = new UiNode("inset").Stretch(margin: 5).AddChildren(corner);
        var root = new UiNode("root").AddChildren(inset);
        AssertNear(new Vector3(35, 35, 0), corner.Position);

        root.Size = new Vector2(400, 200);

        Assert.Equal(new Vector2(390, 190), inset.Size);
        AssertNear(new Vector3(185, 85, 0), corner.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but it is {actual}.");
}
