namespace Quayside.Builder;

/// <summary>What the designer decides about a level; the generator works out the rest.</summary>
/// <param name="Draw">Draws the figure on an empty sketch.</param>
/// <param name="Colours">How many of the eight colours it uses.</param>
/// <param name="FreeBoats">About how many boats, apart from a belt's, can sail at the start.</param>
/// <param name="WinRate">The share of games that the attentive player should win.</param>
/// <param name="Hidden">The share of the blocked boats whose colour is hidden.</param>
internal sealed record LevelRecipe(Func<Sketch, Sketch> Draw, int Colours, int FreeBoats, double WinRate, double Hidden = 0)
{
    public string Name => Draw.Method.Name;
}
