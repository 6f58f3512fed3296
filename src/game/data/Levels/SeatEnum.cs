namespace Quayside.Game;

/// <summary>The sizes of boats; each one's number is its count of seats.</summary>
public enum SeatEnum
{
    Seat4 = 4,
    Seat6 = 6,
    Seat10 = 10,
}
