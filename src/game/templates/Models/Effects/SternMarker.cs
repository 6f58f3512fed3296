namespace Quayside.Game;

/// <summary>Keeps a foam's source at the stern of the boat that has it, since one foam serves every length.</summary>
public sealed class SternMarker : Component
{
    protected override void OnStep()
    {
        if (Node.Parent?.Parent?.Find(BoatModel.WakePoint) is { } stern)
            Node.Position = stern.Position;
    }
}
