namespace Quayside.Builder;

/// <summary>
/// Makes a sketch playable. It turns boats round until all of them can leave and about the wanted number can leave at
/// once, and nudges them until each one is plainly blocked or plainly clear of every other. The copies of a drawn boat
/// move together, so the figure keeps its symmetry.
/// </summary>
internal sealed class Arranger
{
    private const int Attempts = 6;
    private const int StepsPerFamily = 2500;
    private const float FirstTolerance = 2.5f;
    private const float FlipShare = 0.3f;
    private const float LoneFlipShare = 0.05f;

    private const float MaxShift = 0.3f;
    private const float MaxTwist = 5;

    /// <summary>Kept on top of every limit, because the level file rounds positions and headings.</summary>
    private const float Safety = 0.004f;

    // What is traded against what. Faults and trapped boats must all go; the rest is taste.
    private const float FaultCost = 0.6f;
    private const float FaultDepthCost = 12;
    private const float TrappedCost = 0.5f;
    private const float DeadlockCost = 2;
    private const float FreeBoatCost = 0.25f;
    private const float FlipCost = 0.04f;
    private const float LoneFlipCost = 1;
    private const float ShiftCost = 3;
    private const float TwistCost = 0.02f;

    private readonly Layout _sketch;
    private readonly int _wantedFree;
    private readonly Random _random;
    private readonly int[][] _families;
    private readonly Footprint[] _fixtures;
    private readonly Footprint[] _keptClear;
    private readonly int _boatCount;

    // The floating boats, then one entry for each cabin's exit. Only for an exit do the two footprints differ.
    private readonly Footprint[] _hulls;
    private readonly Footprint[] _rooms;
    private readonly Nudge[] _nudges;

    // The cost of the faults between two entries, and on the diagonal of those between an entry and its surroundings.
    private readonly float[,] _faults;
    private readonly ulong[] _blockers;

    private Arranger(Layout sketch, int wantedFree, Random random)
    {
        (_sketch, _wantedFree, _random, _boatCount) = (sketch, wantedFree, random, sketch.Boats.Count);
        _families = [.. Enumerable.Range(0, _boatCount).GroupBy(boat => sketch.Boats[boat].Family, (_, all) => all.ToArray())];
        _fixtures = [.. sketch.Fixtures()];
        _keptClear = [.. _fixtures, .. sketch.Cabins.Select(cabin => cabin.Counter)];
        _hulls = [.. sketch.Boats.Select(boat => boat.Hull), .. sketch.Cabins.Select(cabin => cabin.ShortestBoat)];
        _rooms = [.. sketch.Boats.Select(boat => boat.Hull), .. sketch.Cabins.Select(cabin => cabin.Room)];
        _nudges = new Nudge[_boatCount];
        _faults = new float[_hulls.Length, _hulls.Length];
        _blockers = new ulong[_hulls.Length];
        for (var entry = 0; entry < _hulls.Length; entry++)
            Examine(entry);
    }

    /// <summary>The playable layout, or null when the sketch is too tight or locks itself whichever way its boats head.</summary>
    public static Layout? Arrange(Layout sketch, int wantedFree, Random random)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (new Arranger(sketch, wantedFree, random).Search() is { } layout)
                return layout;
        }

        return null;
    }

    /// <summary>
    /// Takes random changes unless they cost more than a tolerance that shrinks to nothing, and keeps the best.
    /// </summary>
    private Layout? Search()
    {
        var (cost, bestCost) = (Cost(out _), float.PositiveInfinity);
        Footprint[]? best = null;
        var before = new Nudge[_boatCount];
        var steps = StepsPerFamily * _families.Length;
        for (var step = 0; step < steps; step++)
        {
            var family = _families[_random.Next(_families.Length)];
            _nudges.CopyTo(before, 0);
            Change(family);

            var left = 1 - (float)step / steps;
            var newCost = Cost(out var playable);
            if (newCost > cost + FirstTolerance * family.Length * left * left * left * _random.NextSingle())
            {
                foreach (var boat in family)
                    Place(boat, before[boat]);
                continue;
            }

            cost = newCost;
            if (playable && cost < bestCost)
                (best, bestCost) = ([.. _hulls], cost);
        }

        return best is null
            ? null
            : _sketch with { Boats = [.. _sketch.Boats.Zip(best, (boat, hull) => boat with { Hull = hull })] };
    }

    private void Change(int[] family)
    {
        var kind = _random.NextSingle();
        if (kind < FlipShare)
        {
            foreach (var boat in kind < LoneFlipShare ? [family[_random.Next(family.Length)]] : family)
                Place(boat, _nudges[boat] with { Flipped = !_nudges[boat].Flipped });
            return;
        }

        var (old, size) = (_nudges[family[0]], _random.NextSingle());
        var changed = new Nudge(Vary(old.Aside, MaxShift), Vary(old.Ahead, MaxShift), Vary(old.Twist, MaxTwist), false);
        foreach (var boat in family)
            Place(boat, changed with { Flipped = _nudges[boat].Flipped });

        float Vary(float value, float limit) => _random.Next(2) == 0
            ? value
            : Math.Clamp(value + (2 * _random.NextSingle() - 1) * size * size * limit, -limit, limit);
    }

    private void Place(int boat, Nudge nudge)
    {
        var drawn = _sketch.Boats[boat].Hull;
        var hand = _sketch.Boats[boat].Mirrored ? -1 : 1;
        _nudges[boat] = nudge;
        _hulls[boat] = _rooms[boat] = drawn with
        {
            Centre = drawn.Centre + drawn.Right * (hand * nudge.Aside) + drawn.Forward * nudge.Ahead,
            Forward = Compass.Turn(nudge.Flipped ? -drawn.Forward : drawn.Forward, hand * nudge.Twist),
        };
        Examine(boat);
    }

    private void Examine(int entry)
    {
        var own = 0f;
        foreach (var fixture in _fixtures)
            own += Fault(Sighting.Of(fixture, _hulls[entry]).ShortOfClear);
        if (entry < _boatCount)
        {
            own += Fault(-_hulls[entry].EdgeRoom);
            foreach (var thing in _keptClear)
                own += Fault(Measures.MinGap - thing.GapTo(_hulls[entry]));
        }

        for (var other = 0; other < _hulls.Length; other++)
        {
            _faults[entry, other] = _faults[other, entry] = other == entry
                ? own
                : Fault(Measures.MinGap - _rooms[entry].GapTo(_rooms[other])) + LookAhead(entry, other) + LookAhead(other, entry);
        }
    }

    /// <summary>Notes whether one entry is in the other's way, and answers with the cost of any doubt about that.</summary>
    private float LookAhead(int from, int at)
    {
        ref readonly var hull = ref _hulls[from];
        _blockers[from] &= ~(1UL << at);
        var aside = Math.Abs(Vector2.Dot(_rooms[at].Centre - hull.Centre, hull.Right));
        if (aside - _rooms[at].Reach(hull.Right) - hull.HalfWidth > Sighting.MinClearance + Safety)
            return 0;

        var sighting = Sighting.Of(_rooms[at], hull);
        var shortOfBlocked = (at < _boatCount ? sighting : Sighting.Of(_hulls[at], hull)).ShortOfBlocked;
        if (shortOfBlocked < sighting.ShortOfClear)
            _blockers[from] |= 1UL << at;
        return Fault(Math.Min(shortOfBlocked, sighting.ShortOfClear));
    }

    private static float Fault(float shortfall) =>
        shortfall + Safety > 0 ? FaultCost + FaultDepthCost * Math.Min(shortfall + Safety, MaxShift) : 0;

    private float Cost(out bool playable)
    {
        var (faults, free) = (0f, 0);
        for (var entry = 0; entry < _hulls.Length; entry++)
        {
            free += _blockers[entry] == 0 ? 1 : 0;
            for (var other = 0; other <= entry; other++)
                faults += _faults[entry, other];
        }

        var trapped = CountTrapped();
        playable = faults == 0 && trapped == 0;
        var cost = faults + (trapped > 0 ? DeadlockCost + TrappedCost * trapped : 0);
        cost += FreeBoatCost * Math.Abs(free - _wantedFree);
        foreach (var family in _families)
        {
            var (flipped, nudge) = (0, _nudges[family[0]]);
            foreach (var boat in family)
                flipped += _nudges[boat].Flipped ? 1 : 0;
            cost += FlipCost * flipped + LoneFlipCost * Math.Min(flipped, family.Length - flipped);
            cost += family.Length
                * (ShiftCost * (nudge.Aside * nudge.Aside + nudge.Ahead * nudge.Ahead) + TwistCost * nudge.Twist * nudge.Twist);
        }

        return cost;
    }

    /// <summary>The entries that stay behind when every one that can leave has left.</summary>
    private int CountTrapped()
    {
        ulong left = (1UL << _hulls.Length) - 1, before;
        do
        {
            before = left;
            for (var entry = 0; entry < _hulls.Length; entry++)
            {
                if ((_blockers[entry] & left) == 0)
                    left &= ~(1UL << entry);
            }
        }
        while (left != before);
        return BitOperations.PopCount(left);
    }

    /// <summary>How a boat differs from the drawing, in its own frame as drawn.</summary>
    private readonly record struct Nudge(float Aside, float Ahead, float Twist, bool Flipped);
}
