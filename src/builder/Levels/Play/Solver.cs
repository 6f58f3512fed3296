namespace Quayside.Builder;

/// <summary>
/// Finds one order of taps that wins a level however the head of its queue is shuffled. The order opens with boats that
/// seat all the shuffled travellers at once, so that every shuffle leads to the same position; from there it is a
/// depth-first search that knows the whole queue.
/// </summary>
internal sealed class Solver
{
    private const int Restarts = 60;
    private const int PositionsPerRestart = 4000;
    private const int Horizon = 60;

    /// <summary>How many places in the queue each further boat that has to be cleared away counts for.</summary>
    private const int DiggingCost = 2;

    private readonly Fleet _fleet;
    private readonly int _shuffled;
    private readonly int _restlessness;
    private readonly Random _random;
    private readonly HashSet<UInt128> _visited = [];
    private readonly List<Move> _moves = [];

    private Solver(Fleet fleet, int travellers, int restart)
    {
        (_fleet, _restlessness, _random) = (fleet, restart, new(restart));
        _shuffled = Math.Min(Measures.ShuffledTravellers, travellers);
    }

    /// <summary>The winning taps, or null when none were found.</summary>
    public static IReadOnlyList<Move>? Solve(Fleet fleet, byte[] queue)
    {
        for (var restart = 0; restart < Restarts; restart++)
        {
            var solver = new Solver(fleet, queue.Length, restart);
            if (solver.Search(new(fleet, queue)))
                return solver._moves;
        }

        return null;
    }

    private bool Search(Position position)
    {
        if (position.IsWon)
            return true;
        if (position.FreeBerths == 0 || _visited.Count >= PositionsPerRestart || !_visited.Add(position.Sent))
            return false;

        foreach (var boat in Candidates(position))
        {
            var next = position;
            next.Send(boat);
            if (next.Boarded > 0 || SeatsAllShuffled(next))
                next.Board();

            _moves.Add(new(boat, position.Boarded));
            if (Search(next))
                return true;
            _moves.RemoveAt(_moves.Count - 1);
        }

        return false;
    }

    private bool SeatsAllShuffled(in Position position)
    {
        Span<int> wants = stackalloc int[Position.ColourSlots];
        position.FindWants(wants, _shuffled);
        return !wants.ContainsAnyExcept(_shuffled);
    }

    /// <summary>The free boats, those first that are wanted soon or are in the way of one that is.</summary>
    private List<int> Candidates(Position position)
    {
        var wants = new int[Position.ColourSlots];
        position.FindWants(wants, Horizon);
        var waiting = Enumerable.Range(0, _fleet.Count).Where(boat => !Fleet.Has(position.Sent, boat)).ToList();
        return [.. waiting.Where(boat => position.IsFree(boat) && !position.HasEmptyRival(boat)).OrderBy(Rank)];

        double Rank(int boat)
        {
            var own = wants[(int)_fleet[boat].Colour];
            var soonest = own;
            foreach (var behind in waiting)
            {
                var inTheWay = _fleet.Prerequisites(behind) & ~position.Sent;
                var wantedAt = wants[(int)_fleet[behind].Colour] + DiggingCost * (int)UInt128.PopCount(inTheWay);
                if (Fleet.Has(inTheWay, boat))
                    soonest = Math.Min(soonest, wantedAt);
            }

            return own + soonest + _random.NextDouble() * (1 + _restlessness);
        }
    }

    /// <summary>A tap on a boat of the fleet, made once so many travellers have boarded.</summary>
    public readonly record struct Move(int Boat, int AfterBoarded);
}
