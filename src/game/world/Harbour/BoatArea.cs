namespace Quayside.Game;

/// <summary>The rectangle in which boats wait, and the way points around it. P1 is the berths' side, P2 the far one.</summary>
public sealed class BoatArea : Component
{
    public Node leftP1 = null!;
    public Node rightP1 = null!;
    public Node leftP2 = null!;
    public Node rightP2 = null!;

    /// <summary>How far outside the area a boat rounds its corners.</summary>
    public float extraInterval = 1;

    private Rect areaRect;
    private Line topLine = null!;
    private Line bottomLine = null!;
    private Line leftLine = null!;
    private Line rightLine = null!;

    /// <summary>The z of the fairway between the area and the berths.</summary>
    public float TopWayZ => leftP1.Position.Z - Map.ins.offPos.Z;

    public Vector3 LeftP1Pos => Outside(leftP1, -1, 1) - Map.ins.offPos;

    public Vector3 RightP1Pos => Outside(rightP1, 1, 1) - Map.ins.offPos;

    public Vector3 LeftP2Pos => Outside(leftP2, -1, -1);

    public Vector3 RightP2Pos => Outside(rightP2, 1, -1);

    public bool IsInside(Vector3 position) => areaRect.Contains(Tool.V3ToV2_ExceptY(position));

    public bool IsOutBoatArea(Vector3 position) => !IsInside(position);

    /// <summary>The edge that a run crosses. One that leaves right through a corner crosses none, and takes that side.</summary>
    public WorldDirecEnum CheckOutEdgeDirec(Vector3 start, Vector3 end)
    {
        var run = Segment(start, end);
        return Tool.LineIntersect2(run, leftLine) ? WorldDirecEnum.West
            : Tool.LineIntersect2(run, rightLine) ? WorldDirecEnum.East
            : Tool.LineIntersect2(run, topLine) ? WorldDirecEnum.North
            : Tool.LineIntersect2(run, bottomLine) ? WorldDirecEnum.South
            : IsInside(start) && end.X < areaRect.X ? WorldDirecEnum.West
            : WorldDirecEnum.East;
    }

    protected override void OnCreate()
    {
        var (topLeft, topRight, bottomLeft, bottomRight) = (leftP1.Position, rightP1.Position, leftP2.Position, rightP2.Position);
        areaRect = new Rect(bottomLeft.X, bottomLeft.Z, MathF.Abs(topLeft.X - topRight.X), MathF.Abs(topLeft.Z - bottomLeft.Z));
        (topLine, bottomLine) = (Segment(topLeft, topRight), Segment(bottomLeft, bottomRight));
        (leftLine, rightLine) = (Segment(topLeft, bottomLeft), Segment(topRight, bottomRight));
    }

    private static Line Segment(Vector3 from, Vector3 to) => new(Tool.V3ToV2_ExceptY(from), Tool.V3ToV2_ExceptY(to));

    private Vector3 Outside(Node corner, int xSide, int zSide) => corner.Position + new Vector3(xSide, 0, zSide) * extraInterval;
}
