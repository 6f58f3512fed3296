namespace Quayside.Game;

/// <summary>The game's tuning values.</summary>
public static class GameConst
{
    public static readonly int refreshCountPerRound = 3;
    public static readonly int removeCountPerRound = 3;
    public static readonly int sortCountPerRound = 3;

    /// <summary>Whether each start of a level swaps its colours round.</summary>
    public static readonly bool randColorSwitch = true;

    /// <summary>Whether the level order is fetched from the content host.</summary>
    public static readonly bool remoteLevelOrder = true;

    /// <summary>The interpolation of every value tween.</summary>
    public static readonly Func<float, float, float, float> valueLerpFunc = Maths.Lerp;

    // Nothing in this game reads the values from here on.
    public static readonly float PixelK = 0.01f;
    public static readonly float RepelSpeed = 2;
    public static readonly float BaseMoveSpeed = 1;
    public static readonly float MaxMoveSpeed = 6;
    public static readonly float CritAtkScale = 2;
    public static readonly string PhysicColor = "#FFF67F";
    public static readonly string MagicColor = "#6BF1FF";
    public static readonly string CritColor = "#EC1F1F";
    public static readonly int MaxADCountPreRound = 5;
    public static readonly Vector3 westDirec = new(1, 0, 0);
    public static readonly Vector3 eastDirec = new(-1, 0, 0);
    public static readonly Vector3 southDirec = new(0, 0, 1);
    public static readonly Vector3 northDirec = new(0, 0, -1);
    public static readonly Vector3 upDirec = new(0, 1, 0);
    public static readonly Vector3 downDirec = new(0, -1, 0);
    public static readonly bool devLevelOrderOrder = false;
    public static readonly string DefaulAuthCode = "000000";
}
