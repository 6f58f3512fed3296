namespace Quayside.Game;

/// <summary>A figure's animations. Each name is that of a state of its animator.</summary>
public enum RoleAnimEnum
{
    None,
    Stand,
    Sit,
    Run,
    WaveArm,
    InsertPocket,
}
