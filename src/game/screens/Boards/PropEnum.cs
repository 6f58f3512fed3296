namespace Quayside.Game;

/// <summary>The three aids that a player can earn during a level.</summary>
public enum PropEnum
{
    Sort = 0,
    Remove = 1,
    Refresh = 2,
}
