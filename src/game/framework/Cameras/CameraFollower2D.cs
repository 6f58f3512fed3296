namespace Quayside.Game;

/// <summary>A camera that keeps an offset from a target in x and y, after everything else has moved.</summary>
[ExecutionOrder(2000)]
public sealed class CameraFollower2D : Component
{
    public static CameraFollower2D ins = null!;

    public Node? looker;
    public Vector2 offPos;

    public void SetTarget(Node? looker) => this.looker = looker;

    protected override void OnCreate() => ins = this;

    protected override void OnLateStep()
    {
        if (looker is { Exists: true })
            Node.Position = new Vector3(looker.Position.XY() + offPos, Node.Position.Z);
    }
}
