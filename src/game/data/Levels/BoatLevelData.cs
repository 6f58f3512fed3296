namespace Quayside.Game;

/// <summary>A row of the level maker's table of how many boats of a model a level should have.</summary>
public sealed class BoatLevelData
{
    public string boatType = "";
    public int countOfSeat2;
    public int countOfSeat4;
    public int countOfSeat6;
    public int countOfSeat8;
}
