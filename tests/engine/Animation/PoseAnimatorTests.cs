namespace Quayside.Engine.Tests;

public sealed class PoseAnimatorTests : EngineRig
{
    private readonly Node _joint = new("joint");
    private readonly PoseAnimator _animator;

    public PoseAnimatorTests()
    {
        FrameTime = 0.05f;
        _animator = Scenes.Add(new Node("figure").AddChildren(_joint)).Add(new PoseAnimator
        {
            Joints = [_joint],
            RestPose = [new JointPose(Vector3.UnitY)],
            States =
            [
                new PoseState("Slide", Duration: 1, (phase, joints) => joints[0].Position.X += phase),
                new PoseState("Rise", Duration: 1, (phase, joints) => joints[0].Position.Y += phase, Loops: false),
            ],
        });
    }

    [Theory]
    [InlineData("Slide", 0.5f, 1)]
    [InlineData("Rise", 0, 2)]
    public void Past_its_first_cycle_a_state_loops_or_holds_while_its_time_runs_on(string state, float x, float y)
    {
        _animator.Speed = 2;
        _animator.Play(state);
        Step(15);

        Assert.Equal(state, _animator.StateName);
        Assert.Equal(1.5f, _animator.CyclesPlayed, 1e-4f);
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, 0), _joint.LocalPosition), 1e-4f);
    }

    [Fact]
    public void A_new_state_fades_in_from_the_pose_that_the_last_one_left()
    {
        _animator.Play("Slide");
        Step(10);
        _animator.Play("Rise");
        Assert.Equal(0, _animator.CyclesPlayed);
        Assert.Equal(0.5f, _joint.LocalPosition.X, 1e-4f);

        Step();
        Assert.InRange(_joint.LocalPosition.X, 0.1f, 0.4f);
        Step(3);
        Assert.Equal(0, _joint.LocalPosition.X);
    }

    [Fact]
    public void An_unknown_state_is_refused_by_name() =>
        Assert.Contains("Fly", Assert.Throws<ArgumentException>(() => _animator.Play("Fly")).Message);
}
