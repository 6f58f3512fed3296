namespace Quayside.Builder;

/// <summary>A player without props who measures how hard a level is. Between equally good taps it picks at random.</summary>
internal abstract class SimulatedPlayer
{
    public const int Games = 200;

    public static SimulatedPlayer Careless { get; } = new CarelessPlayer();

    public static SimulatedPlayer Attentive { get; } = new AttentivePlayer(digsEagerly: true);

    /// <summary>
    /// The attentive player in another style. No level's difficulty should hang on which of the two one plays in.
    /// </summary>
    public static SimulatedPlayer Opportunist { get; } = new AttentivePlayer(digsEagerly: false);

    /// <summary>The share of games won, each with the head of the queue shuffled anew.</summary>
    public double WinRate(Fleet fleet, byte[] queue, int seed = 0, int games = Games)
    {
        var random = new Random(seed);
        var wins = 0;
        for (var game = 0; game < games; game++)
        {
            var position = new Position(fleet, Shuffled(queue, random));
            while (!position.IsWon && position.FreeBerths > 0 && Choose(position, random) is var boat and >= 0)
            {
                position.Send(boat);
                position.Board();
            }

            wins += position.IsWon ? 1 : 0;
        }

        return (double)wins / games;
    }

    /// <summary>The boat to tap, or -1 when none is free.</summary>
    protected abstract int Choose(in Position position, Random random);

    // As the game shuffles: each traveller in turn moves forward for as long as a tossed coin says so.
    private static byte[] Shuffled(byte[] queue, Random random)
    {
        byte[] shuffled = [.. queue];
        for (var next = 1; next < Math.Min(Measures.ShuffledTravellers, queue.Length); next++)
        {
            for (var place = next; place > 0 && random.Next(2) == 0; place--)
                (shuffled[place - 1], shuffled[place]) = (shuffled[place], shuffled[place - 1]);
        }

        return shuffled;
    }

    /// <summary>Keeps the boat with the lowest rank of those offered, with an equal chance for all that share it.</summary>
    protected struct Choice(Random random)
    {
        private int _ties;

        public int Boat { get; private set; } = -1;

        public int Rank { get; private set; } = int.MaxValue;

        public void Offer(int boat, int rank)
        {
            if (rank < Rank)
                (Boat, Rank, _ties) = (boat, rank, 1);
            else if (rank == Rank && random.Next(++_ties) == 0)
                Boat = boat;
        }
    }
}
