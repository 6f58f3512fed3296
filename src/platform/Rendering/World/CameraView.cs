/*
 * Derives the matrices from the camera's pose and lens once, in the constructor, so one drawing
 * sees a single fixed view. They act on row vectors, so the left factor of a product applies
 * first. DrawList culls with MaySee and orders blended things by DepthOf; WorldProgram uploads
 * ViewProjection.
 */
namespace Quayside.Platform;

/// <summary>What a camera sees in one drawing: its matrices, and the test of whether something is in view.</summary>
internal readonly struct CameraView
{
    private readonly Matrix4x4 _toView;
    /// <summary>
    /// Stays zero for a perspective camera, as _spread does for an orthographic one, so MaySee can
    /// add both without a branch.
    /// </summary>
    private readonly Vector2 _halfSize;
    private readonly Vector2 _spread;
    private readonly float _near;
    private readonly float _far;

    public CameraView(Camera camera)
    {
        var node = camera.Node;
        (Right, Up, Forward, _near, _far) = (node.Right, node.Up, node.Forward, camera.Near, camera.Far);
        _toView = Matrix4x4.CreateTranslation(-node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(node.Rotation));

        var shape = new Vector2(camera.ViewRect.Width / camera.ViewRect.Height, 1);
        var depth = _far - _near;
        Matrix4x4 projection;
        if (camera.Orthographic)
        {
            _halfSize = shape * camera.ViewHalfHeight;
            projection = Matrix4x4.CreateScale(1 / _halfSize.X, 1 / _halfSize.Y, 2 / depth);
            projection.M43 = -(_far + _near) / depth;
        }
        else
        {
            _spread = shape * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
            // M34 puts the view depth into w. With near 1 and far 3, z is 2 * depth - 3, which
            // divides to -1 at near and 1 at far.
            projection = Matrix4x4.CreateScale(1 / _spread.X, 1 / _spread.Y, (_far + _near) / depth);
            (projection.M34, projection.M43, projection.M44) = (1, -2 * _far * _near / depth, 0);
        }

        ViewProjection = _toView * projection;
    }

    public Matrix4x4 ViewProjection { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public float DepthOf(Vector3 point) => Vector3.Transform(point, _toView).Z;

    /// <summary>False only when the sphere is certainly out of view.</summary>
    public bool MaySee(Vector3 centre, float radius)
    {
        var point = Vector3.Transform(centre, _toView);
        // Taken at the sphere's far side, where a perspective view is widest: spread 1, depth 10
        // and radius 1 give 11 + 1 = 12.
        var reach = _halfSize + _spread * (point.Z + radius) + new Vector2(radius);
        return point.Z + radius >= _near && point.Z - radius <= _far
            && Vector2.LessThanOrEqualAll(Vector2.Abs(point.XY()), reach);
    }
}
