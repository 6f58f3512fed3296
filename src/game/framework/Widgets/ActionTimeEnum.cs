namespace Quayside.Game;

/// <summary>When a button acts; each number counts halves of its duration.</summary>
public enum ActionTimeEnum
{
    Before = 0,
    Mid = 1,
    End = 2,
}
