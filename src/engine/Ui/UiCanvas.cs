namespace Quayside.Engine;

/// <summary>
/// The root of a tree of UI. It covers the screen, so that the world position of a node in it is its screen position.
/// </summary>
[ExecutionOrder(int.MinValue)]
public sealed class UiCanvas : UiComponent
{
    /// <summary>The running canvases in the order of drawing, the lowest first.</summary>
    public static IReadOnlyList<UiCanvas> All => Runtime.Current.Canvases;

    /// <summary>Whether a modal canvas is running.</summary>
    public static bool AnyModal => Runtime.Current.Canvases.Exists(canvas => canvas.Modal);

    /// <summary>A canvas of a higher order lies on top; among equals, the one enabled later.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Enlist();
        }
    }

    /// <summary>While a modal canvas runs, no input reaches the canvases below it or the world.</summary>
    public bool Modal { get; set; }

    /// <summary>
    /// With a camera the canvas keeps its own pose and size in the world instead, and is drawn where that camera sees it,
    /// over everything else in the world. A perspective camera shows it truly only while it faces the camera.
    /// </summary>
    public Camera? Viewer { get; set; }

    /// <summary>From the x-y plane of a node to screen points; all zero for one that lies behind its canvas's viewer.</summary>
    public static Matrix3x2 ToScreen(Node node)
    {
        if (node.InAncestors<UiCanvas>()?.Viewer is not { } camera)
        {
            ref readonly var world = ref node.WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }

        var origin = camera.WorldToScreen(node.Position);
        var right = camera.WorldToScreen(node.ToWorld(Vector3.UnitX)) - origin;
        var up = camera.WorldToScreen(node.ToWorld(Vector3.UnitY)) - origin;
        return origin.Z < camera.Near ? default : new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    protected override void OnEnabled()
    {
        if (Viewer is null)
        {
            Box.Size = Screen.Size;
            Box.Position = new Vector3(Screen.Size * Box.Pivot, 0);
        }

        Enlist();
    }

    protected override void OnDisabled() => Runtime.Current.Canvases.Remove(this);

    private void Enlist()
    {
        var canvases = Runtime.Current.Canvases;
        canvases.Remove(this);
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }
}
