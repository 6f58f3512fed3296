namespace Quayside.Game;

/// <summary>Counts what a level has room for, and whom.</summary>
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

    /// <summary>The seats and the travellers of each colour that has either, in colour order.</summary>
    public static List<(ColorTypeEnum Colour, int Seats, int Travellers)> SeatsAndTravellers(
        this LevelData level,
        byte[] travellers)
    {
        var seats = level.SeatColours().CountBy(colour => colour).ToDictionary();
        var queued = travellers.CountBy(colour => (ColorTypeEnum)colour).ToDictionary();
        return
        [
            .. seats.Keys.Union(queued.Keys).Order()
                .Select(colour => (colour, seats.GetValueOrDefault(colour), queued.GetValueOrDefault(colour))),
        ];
    }
}
