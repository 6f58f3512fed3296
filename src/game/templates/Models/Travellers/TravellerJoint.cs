namespace Quayside.Game;

/// <summary>The joints of a traveller, in the order of the mesh's bones. All the others hang from the body.</summary>
internal static class TravellerJoint
{
    public const int Body = 0;
    public const int Head = 1;
    public const int LeftArm = 2;
    public const int RightArm = 3;
    public const int LeftLeg = 4;
    public const int RightLeg = 5;
}
