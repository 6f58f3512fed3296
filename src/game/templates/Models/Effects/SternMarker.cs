namespace Quayside.Game;

/// <summary>Puts its node at the stern of whichever boat it has been attached to, since one foam serves boats of every length.</summary>
public sealed class SternMarker : Component
{
    private const float AboveWater = 0.04f;
    private const float UnderTheStern = 0.25f;

    protected override void OnStep()
    {
        if (Node.InAncestors<HitBox>() is { } hull)
            Node.Position = hull.Node.ToWorld(new Vector3(0, AboveWater, UnderTheStern - hull.Size.Z));
    }
}
