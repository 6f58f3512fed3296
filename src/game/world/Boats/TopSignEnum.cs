namespace Quayside.Game;

/// <summary>What the sign on a boat shows: its heading, or that its colour is hidden.</summary>
public enum TopSignEnum
{
    Arrow,
    Quest,
}
