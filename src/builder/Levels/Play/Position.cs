using System.Runtime.CompilerServices;
using Quayside.Game;

namespace Quayside.Builder;

/// <summary>
/// A moment of a game without props: the boats that have sailed, the travellers who have boarded, and the berths.
/// </summary>
internal struct Position(Fleet fleet, byte[] queue)
{
    /// <summary>The size of a table that is indexed by a colour's number.</summary>
    public const int ColourSlots = (int)ColorTypeEnum.Purple + 1;

    private Berths _berths;

    public readonly Fleet Fleet => fleet;

    public UInt128 Sent { get; private set; }

    public int Boarded { get; private set; }

    public int FreeBerths { get; private set; } = Measures.OpenBerths;

    public readonly bool IsWon => Boarded == queue.Length;

    public readonly bool IsFree(int boat) => fleet.IsFree(boat, Sent);

    /// <summary>Parks a free boat at the first free berth.</summary>
    public void Send(int boat)
    {
        var index = 0;
        while (_berths[index].Seats > 0)
            index++;
        _berths[index] = new((int)fleet[boat].Colour, fleet[boat].Seats, 0);
        Sent |= Fleet.Bit(boat);
        FreeBerths--;
    }

    /// <summary>Lets travellers board, and full boats leave, until the head of the queue finds no seat.</summary>
    public void Board()
    {
        while (!IsWon && BerthFor(queue[Boarded]) is var index and >= 0)
        {
            Boarded++;
            ref var berth = ref _berths[index];
            berth = berth with { Taken = berth.Taken + 1 };
            if (berth.Taken == berth.Seats)
            {
                berth = default;
                FreeBerths++;
            }
        }
    }

    /// <summary>
    /// Whether an empty boat of this one's colour and another size is parked. Which of the two would fill first then hangs
    /// on the berths that they happened to get, and so on the timing of the taps.
    /// </summary>
    public readonly bool HasEmptyRival(int boat)
    {
        foreach (var berth in _berths)
        {
            if (berth.Colour == (int)fleet[boat].Colour && berth.Taken == 0 && berth.Seats != fleet[boat].Seats)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Finds, for each colour, the place in the queue of its first traveller for whom no seat is parked. Colours that want
    /// nothing among the first <paramref name="horizon"/> travellers get that number.
    /// </summary>
    public readonly void FindWants(Span<int> wants, int horizon)
    {
        Span<int> spare = stackalloc int[ColourSlots];
        foreach (var berth in _berths)
            spare[berth.Colour] += berth.Seats - berth.Taken;

        wants.Fill(horizon);
        for (var place = 0; place < horizon && Boarded + place < queue.Length; place++)
        {
            var colour = queue[Boarded + place];
            if (spare[colour]-- == 0)
                wants[colour] = place;
        }
    }

    // The game's choice: the fullest boat, and among equally full ones that at the first berth. With four berths no two
    // scores are ever equal, since only one boat of a colour is ever partly full.
    private readonly int BerthFor(int colour)
    {
        var (best, bestScore) = (-1, float.PositiveInfinity);
        for (var index = 0; index < Measures.OpenBerths; index++)
        {
            if (_berths[index].Colour != colour)
                continue;

            var score = (1 - (float)_berths[index].Taken / _berths[index].Seats) * 100 + index;
            if (score < bestScore)
                (best, bestScore) = (index, score);
        }

        return best;
    }

    private readonly record struct Berth(int Colour, int Seats, int Taken);

    [InlineArray(Measures.OpenBerths)]
    private struct Berths
    {
        private Berth _first;
    }
}
