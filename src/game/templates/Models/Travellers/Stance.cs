namespace Quayside.Game;

/// <summary>
/// Shows a figure at its best to a player who looks down on it. Ashore it leans away from the camera, so that its head does
/// not hide its body, and unless it runs it faces the player. The traveller's own node is left to the game.
/// </summary>
public sealed class Stance : Component
{
    private const float LeanAway = 24;
    private const float TurnRate = 12;
    private const float GlanceWhileRunning = 0.35f;

    private static readonly Quaternion Lean = Rotations.FromEuler(LeanAway, 0, 0);
    private static readonly Quaternion TowardsThePlayer = Rotations.FromEuler(0, 186, 0);

    protected override void OnStart() => Turn(amount: 1);

    protected override void OnLateStep() => Turn(1 - MathF.Exp(-TurnRate * Clock.Delta));

    private void Turn(float amount)
    {
        if (Node.Parent?.Get<PoseAnimator>() is not { } animator)
            return;
        var heading = animator.Node.Rotation;
        var wanted = animator.StateName switch
        {
            nameof(RoleAnimEnum.Sit) => TowardsThePlayer,
            nameof(RoleAnimEnum.Run) => Lean * Quaternion.Slerp(heading, TowardsThePlayer, GlanceWhileRunning),
            _ => Lean * TowardsThePlayer,
        };
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, Quaternion.Conjugate(heading) * wanted, amount);
    }
}
