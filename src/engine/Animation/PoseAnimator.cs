namespace Quayside.Engine;

/// <summary>Poses joints by one named state at a time, fading from the pose in which the previous state left them.</summary>
[RunsInEditor]
public sealed class PoseAnimator : Component
{
    private const float FadeTime = 0.12f;

    private PoseState? _state;
    private JointPose[] _pose = [];
    private (Vector3 Position, Quaternion Rotation)[] _fadeStart = [];
    private float _fadeLeft;

    public Node[] Joints { get; set; } = [];

    /// <summary>One pose for each of <see cref="Joints"/>, from which every state starts.</summary>
    public JointPose[] RestPose { get; set; } = [];

    public PoseState[] States { get; set; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>Added to the phase of looping states, so that a crowd does not move as one.</summary>
    public float PhaseShift { get; set; }

    /// <summary>The name of the state that plays; empty before the first.</summary>
    public string StateName => _state?.Name ?? "";

    /// <summary>The cycles played since the state began. It goes on rising past 1, whether or not the state loops.</summary>
    public float CyclesPlayed { get; private set; }

    /// <summary>Starts a state from its beginning. The very first state is taken up without a fade.</summary>
    /// <exception cref="ArgumentException">There is no state of that name.</exception>
    public void Play(string name)
    {
        var next = StateNamed(name);
        if (_pose.Length != Joints.Length)
            (_pose, _fadeStart) = (new JointPose[Joints.Length], new (Vector3, Quaternion)[Joints.Length]);
        for (var i = 0; i < Joints.Length; i++)
            _fadeStart[i] = (Joints[i].LocalPosition, Joints[i].LocalRotation);

        (_fadeLeft, _state, CyclesPlayed) = (_state is null ? 0 : FadeTime, next, 0);
        Apply(next);
    }

    protected override void OnStep()
    {
        if (_state is null)
            return;
        CyclesPlayed += Clock.Delta * Speed / _state.Duration;
        _fadeLeft = MathF.Max(0, _fadeLeft - Clock.Delta);
        Apply(_state);
    }

    private PoseState StateNamed(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"The animator of '{Node}' has no state '{name}'.", nameof(name));
    }

    private void Apply(PoseState state)
    {
        RestPose.CopyTo(_pose, 0);
        state.Pose(state.Loops ? (CyclesPlayed + PhaseShift) % 1 : Maths.Saturate(CyclesPlayed), _pose);

        var carriedOver = _fadeLeft / FadeTime;
        for (var i = 0; i < Joints.Length; i++)
        {
            var rotation = Rotations.FromEuler(_pose[i].Euler);
            Joints[i].LocalPosition = Vector3.Lerp(_pose[i].Position, _fadeStart[i].Position, carriedOver);
            Joints[i].LocalRotation = Quaternion.Lerp(rotation, _fadeStart[i].Rotation, carriedOver);
        }
    }
}
