namespace Quayside.Game;

// Where along the queue path each figure stands, and which way it faces.
public sealed partial class TravellerController
{
    private readonly Dictionary<int, (Vector3 Position, Vector3 Direction)> pathIndexPosDict = [];
    private float pathLength;
    private Vector3 pathOffPos;

    public Vector3 CornerPos => curvePath.Node.Position + curvePath.Path[1].Position;

    public static Vector3 Float3ToVec3(ReadOnlySpan<float> value) => new(value);

    public (Vector3 Position, Vector3 Direction) GetPathPosAndTankByIndex(int index)
    {
        if (pathIndexPosDict.TryGetValue(index, out var slot))
            return slot;
        var t = interval * index / pathLength;
        return pathIndexPosDict[index] = (GetPathPosByNormalDis(t), GetPathTangentByNormalDis(t));
    }

    public Vector3 GetPathPosByNormalDis(float dis) => curvePath.Path.PositionAt(dis) + pathOffPos;

    /// <summary>The way a figure faces there: towards the head of the queue.</summary>
    public Vector3 GetPathTangentByNormalDis(float dis) => dis switch
    {
        0 => -Vector3.UnitX,
        >= 1 => -Vector3.UnitZ,
        _ => -curvePath.Path.TangentAt(dis),
    };
}
