namespace Quayside.Game;

/// <summary>Spins the rotor that lifts a boat to the VIP berth.</summary>
public sealed class Propeller : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 100;

    protected override void OnStep() => Node.Rotate(Vector3.UnitY * rotateSpeed * Clock.Delta);
}
