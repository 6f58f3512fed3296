namespace Quayside.Builder;

/// <summary>A level's size, features and measured difficulty: one row of the table that the builder prints.</summary>
internal sealed record LevelSummary(
    int Boats, int Travellers, int Colours, int Hidden, int Cabins, int BeltBoats, double Careless, double Attentive)
{
    public const string Heading = "boats  travellers  colours  hidden  cabins  on belt  careless  attentive";

    /// <param name="seed">Seeds the simulated players' games.</param>
    public static LevelSummary Of(Level level, int seed = 0)
    {
        var fleet = new Fleet(level.Harbour);
        return new(
            fleet.Count,
            level.Queue.Length,
            level.Queue.Distinct().Count(),
            fleet.Boats.Count(boat => boat.Hidden),
            fleet.Cabins.Count,
            fleet.Boats.Count(boat => boat.Origin == BoatOrigin.Belt),
            SimulatedPlayer.Careless.WinRate(fleet, level.Queue, seed),
            SimulatedPlayer.Attentive.WinRate(fleet, level.Queue, seed));
    }

    public override string ToString() =>
        $"{Boats,5}  {Travellers,10}  {Colours,7}  {Hidden,6}  {Cabins,6}  {BeltBoats,7}  {Careless,8:0.0%}  {Attentive,9:0.0%}";
}
