namespace Quayside.Game;

/// <summary>A boat that waits in a cabin or rides a conveyor belt.</summary>
public sealed class BoatData
{
    public BoatTypeEnum boatTypeEnum;
    public ColorTypeEnum colorTypeEnum;
    public SeatEnum seatCount;
}
