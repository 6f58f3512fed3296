namespace Quayside.Game;

/// <summary>What a looping move does when it arrives.</summary>
public enum MoveActionEnum
{
    /// <summary>It stays there.</summary>
    None,

    /// <summary>It travels back.</summary>
    YOYO,

    /// <summary>It begins again from the start.</summary>
    Repet,
}
