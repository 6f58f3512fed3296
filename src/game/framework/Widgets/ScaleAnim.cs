namespace Quayside.Game;

/// <summary>Gives its node its normal size back when it is disabled, whatever an animation had made of it.</summary>
[MenuEntry("Kelvra/UI/ScaleAnim")]
public sealed class ScaleAnim : Component
{
    public float tarScale = 1.2f;
    public float duration = 0.3f;

    protected override void OnDisabled() => Node.LocalScale = Vector3.One;
}
