namespace Quayside.Engine;

public partial class Node
{
    private const float SmallestScale = 1e-9f;

    private Vector3 _offset;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private bool _worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => Origin + _offset;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales up to the root: exact unless an uneven scale lies above a turn.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? _localScale : Parent.Scale * _localScale;
        private set => LocalScale = Parent is null ? value : Divide(value, Parent.Scale, whereFlat: value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The node's +z in the world. Setting it to a vector without a direction changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation.Turn(Vector3.UnitZ);
        set
        {
            if (value.Normalised() != default)
                Rotation = Rotations.LookAlong(value);
        }
    }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldIsStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = LocalPosition;
                _world = Parent is null ? local : local * Parent.WorldMatrix;
                _worldIsStale = false;
            }

            return ref _world;
        }
    }

    /// <summary>The point in the parent's space from which <see cref="Offset"/> is measured.</summary>
    private protected virtual Vector3 Origin => default;

    private protected Vector3 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            InvalidatePose();
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space. Along an axis scaled to nothing the answer is 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Conjugate(_localRotation).Turn(inParent - LocalPosition), _localScale, whereFlat: default);
    }

    /// <summary>Turns the node by Euler angles about its own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Rotations.FromEuler(euler);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = point + turn.Turn(Position - point);
        Rotation = turn * Rotation;
    }

    private protected void InvalidatePose()
    {
        // A child is never fresh under a stale parent, so there is nothing further down to do.
        if (_worldIsStale)
            return;
        _worldIsStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 whereFlat) =>
        Vector3.ConditionalSelect(Vector3.GreaterThan(Vector3.Abs(scale), new Vector3(SmallestScale)), value / scale, whereFlat);
}
