/*
 * Runs camera followers, the camera size adjuster, the billboard, the path agent and the trigger
 * adapter in a small live scene. Each test builds its nodes, advances the game with Step or Trace,
 * and compares poses, sizes or notes with values worked out by hand. Those values rest on the
 * rig's frame of 1/16 second, so a speed of 16 covers one unit a frame; the chase camera test sets
 * its own frame length.
 */
namespace Quayside.Game.Tests;

public sealed class SceneComponentTests : FrameworkRig
{
    [Fact]
    public void A_chase_camera_stays_behind_its_target_and_fades_only_what_is_in_the_way()
    {
        FrameTime = Clock.FixedDelta;
        var (target, shared) = (AddNode(), new Material());
        target.Euler = new Vector3(30, 90, 0);
        var wall = AddNode(new Vector3(-4, 0, 0)).With(new HitBox { Size = new Vector3(1, 20, 1) })
            .Add(new MeshView { Material = shared });
        var camera = AddNode().Add<CameraFollower>();
        camera.SetTarget(target);

        Step(2);
        // The yaw of 90 makes the target face +X, so behind it means -X, and its pitch of 30 must
        // not tilt the camera's place. The wall at x = -4 then stands halfway along the line of
        // sight.
        AssertNear(new Vector3(-8, 0.95f, 0), camera.Node.Position);
        AssertNear(-camera.Node.Position.Normalised(), camera.Node.Forward);
        // The shared material stays opaque, so the view must fade a material of its own and leave
        // other users of the shared one unchanged.
        Assert.Equal((0.65f, 1), (wall.Material.Colour.A, shared.Colour.A));

        target.Euler = Vector3.Zero;
        Step();
        Assert.Equal(1, wall.Material.Colour.A);
    }

    [Fact]
    public void A_flat_follower_sees_where_its_target_ended_up_in_the_same_frame()
    {
        var target = AddNode();
        var camera = AddNode(new Vector3(0, 0, -10)).Add(new CameraFollower2D { looker = target, offPos = new Vector2(1, 2) });
        // The target moves 1 in the frame, the offset adds (1, 2), and the camera keeps its own z
        // of -10. The agent is added after the follower, so the result cannot come from the order
        // of adding.
        target.Add(new PathMoveAgent { speed = 16, pathPoints = [new(5, 0, 0)] }).SetMove(true);

        Step();

        AssertNear(new Vector3(2, 2, -10), camera.Node.Position);
    }

    [Theory]
    [InlineData(1080, 1920, 13)]
    [InlineData(1080, 2400, 16.25f)]
    [InlineData(1920, 1080, 13)]
    public void A_narrow_screen_gets_a_larger_camera(int width, int height, float size)
    {
        // Building this second rig is what sets the screen size for the case. At 1080 x 2400 the
        // expected size is 13 * 2400 / 1920 = 16.25; a wider screen stays at 13.
        using var rig = new EngineRig(new RuntimeOptions { ScreenSize = new Vector2(width, height) });
        var camera = AddMainCamera();

        AddNode().Add<CameraSizeAdjuster>();

        Assert.Equal(size, camera.ViewHalfHeight, 1e-4f);
    }

    [Theory]
    [InlineData(false, 1800, 0.01f)]
    [InlineData(true, 1000, 0.01f * 1800 / 1080)]
    public void A_billboard_is_sized_from_the_view_and_its_buttons_stay_under_the_pointer(bool byScale, float width, float scale)
    {
        var camera = AddMainCamera();
        (camera.Orthographic, camera.FieldOfView, camera.Node.Euler) = (false, 90, new Vector3(20, 70, 0));
        var canvas = new UiCanvas { Viewer = camera };
        var button = new UiNode("button") { AnchorOffset = new Vector2(150, 0) }
            .With(new UiImage(), new UiButton { OnClick = [Note("hit")] });
        var board = new UiNode("board") { Size = new Vector2(1000), LocalScale = new Vector3(0.01f) }.AddChildren(button);
        Scenes.Add(board.With(canvas))
            .Add(new Billboarder { canvas = canvas, adjustPos = true, expandFullScreen = true, useScaleCanvasMode = byScale });
        Step();

        // Of the two taps only the one at the button's projected place may hit, since the button
        // sits 150 units off the centre. The camera is tilted, so this also tests the board's
        // pose.
        Tap(Screen.Size / 2);
        Tap(camera.WorldToScreen(button.Position).XY());

        AssertNear(new Vector3(width, scale * 100, 0), new Vector3(MathF.Round(board.Size.X), board.LocalScale.X * 100, 0));
        AssertNear(camera.Node.Forward * 5, board.Position);
        AssertNear(camera.Node.Forward, board.Forward);
        Assert.Equal(["hit"], Notes);
    }

    [Theory]
    [InlineData(16, new float[] { 1, 2, 3, 4 })]
    [InlineData(24, new[] { 1.5f, 3, 4 })]
    [InlineData(1000, new float[] { 4 })]
    public void An_agent_lands_on_its_points_and_carries_the_rest_of_a_step_round_corners(float speed, float[] covered)
    {
        var agent = AddNode().Add(new PathMoveAgent { speed = speed });
        agent.SetPath([new(1, 0, 0), new(1, 0, 1), new(3, 0, 1)]);
        agent.SetMove(true);

        // The legs are 1, 1 and 2 long and run along +X or +Z, so X + Z is the distance covered.
        // At speed 24 a frame covers 1.5, and the third is cut from 4.5 to 4.
        Assert.Equal(covered, Trace(covered.Length, () => agent.Node.Position.X + agent.Node.Position.Z));
        Assert.Equal((false, new Vector3(3, 0, 1)), (agent.InMoving, agent.Node.Position));
        AssertNear(Vector3.UnitX, agent.Node.Forward);
    }

    [Fact]
    public void An_agent_that_turns_about_the_vertical_does_so_evenly_and_may_go_the_long_way()
    {
        var agent = AddNode().Add(new PathMoveAgent { useRotate2 = false, rotateSpeed = 1600, pathPoints = [new(-9, 0, 0)] });
        agent.SetMove(true);

        // The point at -X lies at a yaw of 270. At 100 degrees a frame the agent counts up to it
        // from 0, though turning back by 90 would be shorter.
        Assert.Equal([100, 200, 270, 270], Trace(4, () => MathF.Round(agent.Node.Euler.Y)));
    }

    [Fact]
    public void An_entry_is_passed_on_in_order_up_to_a_node_that_cannot_take_it()
    {
        Node[] listed =
        [
            new Node("a").With(new Gate(Notes)),
            new Node("b").With(new Gate(Notes)),
            new("deaf"),
            new Node("c").With(new Gate(Notes)),
        ];
        Scenes.Add(new Node("zone").With(new HitBox { ReportsEntries = true }, new TriggerAdapter { triggerGos = [.. listed] }));

        Scenes.Add(new Node("visitor").With(new HitBox()));
        Step(3);

        // The walk ends at the node without an ITrigger: that one is logged, and c behind it hears
        // nothing.
        Assert.Equal(["a: visitor in zone", "b: visitor in zone"], Notes);
        Assert.Contains("'deaf' has no ITrigger", Assert.Single(Log.Errors));
    }

    private sealed class Gate(List<string> notes) : Component, ITrigger
    {
        public void OnEntered(HitBox other, HitBox self) => notes.Add($"{Node}: {other.Node} in {self.Node}");
    }
}
