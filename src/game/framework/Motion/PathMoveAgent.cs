namespace Quayside.Game;

/// <summary>Moves its node through a list of points at an even speed, turning towards the next one.</summary>
public sealed class PathMoveAgent : Component
{
    /// <summary>Units a second.</summary>
    public float speed = 2;

    public bool controlRotate = true;

    /// <summary>
    /// Whether the points are in the parent's space, which must then not be turned: steps are taken in the world.
    /// </summary>
    public bool isLocalPos;

    /// <summary>Whether it swings smoothly onto the direction, instead of turning evenly about the vertical.</summary>
    public bool useRotate2 = true;

    public float rotateSpeed = 200;

    /// <summary>The points still to reach, the next one first.</summary>
    public List<Vector3> pathPoints = [];

    private bool move;

    public bool InMoving => move;

    /// <summary>Takes the list itself, and removes each point from it on arrival.</summary>
    public void SetPath(List<Vector3> pathPoints, bool isLocal = false) => (this.pathPoints, isLocalPos) = (pathPoints, isLocal);

    public void SetMove(bool move) => this.move = move;

    protected override void OnLateStep()
    {
        if (!move)
            return;
        Advance(speed * Clock.Delta);
        move = pathPoints.Count > 0;
    }

    private void Advance(float reach)
    {
        while (pathPoints.Count > 0)
        {
            var way = pathPoints[0] - Node.PositionIn(isLocalPos);
            if (controlRotate)
                TurnTowards(way.Normalised());
            if (reach < way.Length())
            {
                Node.Position += way.Normalised() * reach;
                return;
            }

            Node.SetPositionIn(isLocalPos, Tool.Shiftlement(pathPoints));
            reach -= way.Length();
            if (reach <= 0)
                return;
        }
    }

    private void TurnTowards(Vector3 direction)
    {
        var (look, turn) = (Rotations.LookAlong(direction), rotateSpeed * Clock.Delta);
        if (useRotate2)
        {
            if (direction != Vector3.Zero)
                Node.Rotation = Quaternion.Slerp(Node.Rotation, look, Maths.Saturate(turn));
            return;
        }

        var yaw = look.ToEuler().Y;
        var left = yaw - Node.Euler.Y;
        if (MathF.Abs(left) <= turn)
            Node.Euler = new Vector3(0, yaw, 0);
        else
            Node.Rotate(new Vector3(0, MathF.CopySign(turn, left), 0));
    }
}
