using Quayside.Game;

namespace Quayside.Builder;

/// <summary>The harbour's fixed measures that levels are built on, in world units on the water plane (X is x, Y is z).</summary>
internal static class Measures
{
    public const float AreaHalfSize = 6;
    public const float BoatWidth = 1;
    public const float CabinSize = 1.4f;
    public const float BeltDepth = 3.1f;
    public const float BeltZ = 0.1f;

    /// <summary>A level file's z is the world's z plus this.</summary>
    public const float FileOffsetZ = 1;

    /// <summary>The least water between two things that stand in the boat area.</summary>
    public const float MinGap = 0.08f;

    public const float CounterRadius = 0.4f;
    public const float ScreenHalfWidth = 7.3f;

    public const int OpenBerths = 4;

    /// <summary>The game shuffles this many travellers at the head of the queue when a level starts.</summary>
    public const int ShuffledTravellers = 16;

    /// <summary>The travellers who stand in view between the head of the queue and the house door.</summary>
    public const int VisibleTravellers = 26;

    public static Vector2 AreaCentre { get; } = new(0, -4.3f);

    /// <summary>Where a cabin's counter is drawn, from the cabin's position and whatever its heading.</summary>
    public static Vector2 CounterOffset { get; } = new(1, -0.5f);

    /// <summary>How much further up the screen than its footprint a cabin's roof appears.</summary>
    public static Vector2 RoofOffset { get; } = new(0, 0.4f);

    public static IReadOnlyList<int> SeatCounts { get; } = [4, 6, 10];

    public static float BoatLength(int seats) => DataMgr.GetBoatColliderLengthBySeat((SeatEnum)seats);
}
