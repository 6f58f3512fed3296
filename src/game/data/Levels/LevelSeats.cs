namespace Quayside.Game;

/// <summary>Counts what a level has room for.</summary>
public static class LevelSeats
{
    /// <summary>
    /// The colour of every seat: those of the waiting boats, then of the cabins' boats, then of the belts'. These are the
    /// colours of the file: a hidden boat counts with its true colour, and the colours that a level start swaps round are
    /// swapped for the travellers alike.
    /// </summary>
    public static List<ColorTypeEnum> SeatColours(this LevelData level) =>
    [
        .. level.boatDatas.SelectMany(boat => Enumerable.Repeat(boat.colorType, boat.seat)),
        .. level.cabinDatas.Concat<BoatHolderData>(level.conveyorBeltDatas)
            .SelectMany(holder => holder.boatDatas)
            .SelectMany(boat => Enumerable.Repeat(boat.colorTypeEnum, (int)boat.seatCount)),
    ];
}
