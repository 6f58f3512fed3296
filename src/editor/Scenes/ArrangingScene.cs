namespace Quayside.Editor;

/// <summary>A scene whose tool's children are pieces, which the designer arranges in the scene view.</summary>
internal abstract class ArrangingScene(Workbench bench) : EditedScene(bench)
{
    /// <summary>What the pieces should stay within.</summary>
    public abstract Footprint Bounds { get; }

    public Node? SelectedPiece => Bench.Selection.Parent == ToolNode ? Bench.Selection : null;

    protected SceneCommand Delete => new("Delete", DeleteSelected, () => SelectedPiece is not null);

    public abstract Footprint FootprintOf(Node piece);

    /// <summary>Puts a piece so many screen pixels away from a local position, to the nearest step of the scene's grid.</summary>
    public abstract void Move(Node piece, Vector3 from, Vector2 pixels);

    /// <summary>Clockwise, as the designer sees it. Pieces whose file keeps no angle do not turn.</summary>
    public virtual void TurnSelected(float degrees)
    {
    }

    public abstract IEnumerable<Marker> MarkersOf(Node piece);

    /// <summary>The smallest piece there, so that a large one never hides another from the pointer.</summary>
    public Node? PieceAt(Vector2 screenPoint) => ToolNode.Children
        .Where(piece => piece.Active && FootprintOf(piece).Contains(screenPoint))
        .Reverse()
        .MinBy(piece => FootprintOf(piece).Size.LengthSquared());

    public void DeleteSelected() => SelectedPiece?.DestroyNow();
}
