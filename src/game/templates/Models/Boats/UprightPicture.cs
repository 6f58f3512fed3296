namespace Quayside.Game;

/// <summary>
/// Keeps one of a sign's pictures the right way up for the player, whichever way the sign is turned. An arrow must point
/// with its boat, but a question mark on its head no longer reads as one.
/// </summary>
public sealed class UprightPicture : Component
{
    private static readonly Quaternion FlatAndUpright = Rotations.FromEuler(90, 0, 0);

    public Sprite? Picture { get; set; }

    protected override void OnLateStep()
    {
        if (ReferenceEquals(Node.Require<SpriteView>().Sprite, Picture))
            Node.Rotation = FlatAndUpright;
        else
            Node.LocalRotation = Quaternion.Identity;
    }
}
