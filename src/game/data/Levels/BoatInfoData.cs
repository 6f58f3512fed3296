namespace Quayside.Game;

/// <summary>A boat that floats in the boat area when the level starts.</summary>
public sealed class BoatInfoData
{
    /// <summary>The bow, before the map's offset is added.</summary>
    public Vec3 pos = new();
    public Vec3 euler = new();
    public int seat;
    public BoatTypeEnum boatType;
    public ColorTypeEnum colorType;

    /// <summary>Whether it stays grey until its way out is free.</summary>
    public bool hideColorType;
}
