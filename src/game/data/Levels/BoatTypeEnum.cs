namespace Quayside.Game;

/// <summary>The boat models. Files hold the numbers, and the names are part of template addresses.</summary>
public enum BoatTypeEnum
{
    Basic = 0,
    Duck = 1,
    Frog = 2,
}
