/*
 * Carries a decorative boat along a curve again and again, with moveT as its place from 0 up to 1,
 * while its passengers hold the sitting pose.
 */
namespace Quayside.Game;

/// <summary>The boat that sails its loop behind the menu.</summary>
public sealed class StartAnimBoat : Component
{
    public CurvePathHolder curvePath = null!;

    /// <summary>Loops a second.</summary>
    public float moveSpeed;
    public List<PoseAnimator> roleAnimators = [];

    private float moveT;

    protected override void OnCreate() => roleAnimators.ForEach(animator => animator.Play(nameof(RoleAnimEnum.Sit)));

    protected override void OnStep()
    {
        moveT += moveSpeed * Clock.Delta;
        // Keeps the overshoot, so 1.02 goes on from 0.02 without a jerk.
        if (moveT >= 1)
            moveT--;
        // Only the holder's position is added; its rotation and scale do not count.
        if (curvePath.Path.Evaluate(moveT, out var position, out var tangent, out _))
            (Node.Position, Node.Forward) = (position + curvePath.Node.Position, tangent);
    }
}
