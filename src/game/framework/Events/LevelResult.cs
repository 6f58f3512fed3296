namespace Quayside.Game;

/// <summary>How a level ended.</summary>
public enum LevelResult
{
    Fail,
    Succ,

    /// <summary>The player left it.</summary>
    Back,
}
