/*
 * Takes a boat from its waiting place to a berth. MoveToBerthPoint claims the berth, runs the boat
 * straight ahead until it leaves the area, builds a curve from the edge it crossed, follows that
 * with a smoothed heading and leaves the final stop to the berth. Claim and Moor also serve the
 * flight to the VIP berth; Moor must come last, as it opens the boat for boarding.
 */
namespace Quayside.Game;

public sealed partial class Boat
{
    private const float KnotMergeDistance = 1;
    private const float DepartureTangent = 1.5f;
    /// <summary>
    /// On a full-speed frame the heading keeps 0.97 of itself and takes 0.03 from the tangent; a
    /// frame twice as long keeps 0.97 * 0.97 = 0.9409.
    /// </summary>
    private const float CruisingTurnRate = 0.03f;
    private const float DockingTurnRate = 0.09f;
    private const float CruisingShare = 0.8f;

    /// <summary>Runs straight out of the boat area, then follows a curve around it into the berth.</summary>
    public async Promise MoveToBerthPoint(BerthPoint berthPoint)
    {
        Claim(berthPoint);
        var start = Node.Position;
        await RunOutOfArea();

        var edge = Map.ins.boatArea.CheckOutEdgeDirec(start, Node.Position);
        var (path, lastStopCurveLength) = GetMovePath(Node.Position, berthPoint, edge);
        // The sharper turn rate starts ahead of the last stop curve: with a path of 20 and a last
        // curve of 5, at 15 / 20 * 0.8 = 0.6 instead of 0.75. A last curve longer than the path
        // gives 0, so docking rate throughout.
        var dockingFrom = MathF.Max(path.Length - lastStopCurveLength, 0) / path.Length * CruisingShare;
        await Follow(path, (t, tangent) => Steer(tangent, t < dockingFrom ? CruisingTurnRate : DockingTurnRate));
        await berthPoint.StopBoat2(this, rotateSpeed);
    }

    // The rates are shares of a frame at full speed. Taken per real frame, a slow machine would bring the boat in askew, and
    // the last turn would keep it waiting for many seconds.
    private Vector3 Steer(Vector3 tangent, float rate) =>
        Vector3.Lerp(tangent, Node.Forward, MathF.Pow(1 - rate, Clock.Delta * GameScene.FrameRate));

    private void Claim(BerthPoint berth)
    {
        collider.Enabled = false;
        // Runs OnDriveAwayChange, which reveals a hidden colour, starts the cap watch and resolves
        // SetOff. From here on Shake leaves the boat alone.
        driveAway.Value = true;
        stopedBerthPoint = berth;
        berth.SetInUse(true);
    }

    private void Moor()
    {
        // Lowered before canRide is raised, because CanGetOn needs both: whoever reacts to canRide
        // finds the boat at rest.
        moving.Value = false;
        canRide.Value = true;
        collider.Enabled = false;
    }

    private Promise RunOutOfArea()
    {
        var outside = new Promise();
        TaskMgr.AddFrameLoopTask(
            0, () => Node.Position += Node.Forward * moveSpeed * Clock.Delta, outside.Resolve, HasJustLeftArea);
        return _life.Bind(outside);
    }

    /// <summary>
    /// Reports the crossing, not the state, and updates isInBoatArea as it does so; call it once a
    /// frame. Reset starts the flag at true, and after a crossing it stays false until the boat is
    /// inside again.
    /// </summary>
    private bool HasJustLeftArea()
    {
        var wasInside = isInBoatArea;
        isInBoatArea = Map.ins.boatArea.IsInside(Node.Position);
        return wasInside && !isInBoatArea;
    }

    /// <param name="path">Covered at the boat's speed.</param>
    /// <param name="heading">Gives the heading for a parameter and the path's tangent there.</param>
    private Promise Follow(CurvePath path, Func<float, Vector3, Vector3> heading)
    {
        Map.ins.ShowPath(path);
        return Node.Blend(0, 1, path.Length / moveSpeed, t =>
        {
            if (path.Evaluate(t, out var position, out var tangent, out _))
                (Node.Position, Node.Forward) = (position, heading(t, tangent));
        });
    }

    private (CurvePath Path, float LastStopCurveLength) GetMovePath(Vector3 start, BerthPoint berth, WorldDirecEnum edge)
    {
        var area = Map.ins.boatArea;
        // Leaving by the south means rounding two corners, on the side where the boat came out; an
        // X of exactly 0 goes right. Other edges need one corner or none.
        Vector3[] corners = edge switch
        {
            WorldDirecEnum.West => [area.LeftP1Pos],
            WorldDirecEnum.East => [area.RightP1Pos],
            WorldDirecEnum.South when start.X < 0 => [area.LeftP2Pos, area.LeftP1Pos],
            WorldDirecEnum.South => [area.RightP2Pos, area.RightP1Pos],
            _ => [],
        };
        List<Vector3> knots = [start];
        Array.ForEach(corners, Merge);
        Merge(berth.GetStopPoint(knots[^1]) + Vector3.UnitZ * area.extraInterval);
        knots.AddRange(berth.bottomPoint.Position, berth.topPoint.Position);

        var path = Tool.CreatePath(knots, tension);
        path.SetKnotRotation(0, Rotations.FromEuler(0, Node.Euler.Y, 0));
        path.SetKnotInOutTangent(0, 0, DepartureTangent);
        // The berth's two points are added unmerged after at least one knot, so there are never
        // fewer than three.
        return (path, path.SegmentLength(path.Count - 3));

        void Merge(Vector3 knot)
        {
            // A knot at a distance of 1 or less replaces the one before it, even the start, which
            // avoids tiny segments with abrupt bends.
            if (Vector3.Distance(knots[^1], knot) > KnotMergeDistance)
                knots.Add(knot);
            else
                knots[^1] = knot;
        }
    }
}
