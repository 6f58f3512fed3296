namespace Quayside.Game;

/// <summary>Slides the texture of its node's mesh along, for water that no harbour map moves.</summary>
public sealed class TextureDrift : Component
{
    /// <summary>Repeats of the texture per second.</summary>
    public float Speed { get; set; }

    protected override void OnStep() =>
        Node.Require<MeshView>().OwnMaterial.TextureScroll += new Vector2(Speed * Clock.Delta, 0);
}
