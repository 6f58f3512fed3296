namespace Quayside.Engine;

/// <summary>The root of a tree of UI. It covers the screen, so that the world position of a node in it is its screen position.</summary>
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

    protected override void OnEnabled()
    {
        Box.Size = Screen.Size;
        Box.Position = new Vector3(Screen.Size * Box.Pivot, 0);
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
