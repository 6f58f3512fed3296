namespace Quayside.Engine;

/// <summary>A named motion that a <see cref="PoseAnimator"/> can play.</summary>
/// <param name="Duration">The seconds of one cycle at speed 1.</param>
/// <param name="Pose">Changes the joints, given at rest, into their pose at a phase from 0 to 1.</param>
/// <param name="Loops">Whether it starts again after a cycle, instead of holding its last pose.</param>
public sealed record PoseState(string Name, float Duration, Action<float, JointPose[]> Pose, bool Loops = true);
