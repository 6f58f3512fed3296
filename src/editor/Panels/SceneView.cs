/*
 * Takes the pointer's input over the scene and draws the help line, frames and markers on top of
 * it. A press sets bench.Selection; drags, wheel turns and the delete key are passed to the open
 * scene if it is an ArrangingScene, and otherwise do nothing. OnLateStep works out the whole
 * overlay from the scene each time, so no change has to be reported here. A drag relies on the
 * press before it, which stores where the piece started.
 */
namespace Quayside.Editor;

/// <summary>The clear pane over the scene, in which pieces are selected, dragged, turned with the wheel and deleted.</summary>
internal sealed class SceneView(Workbench bench) : UiComponent, IPressListener, IDragListener, IWheelListener
{
    private const float DegreesPerNotch = 15;
    private const float MarkerSide = 26;
    private const float FrameWidth = 3;

    private readonly UiNode _bounds = Frame(Colour.White.WithAlpha(0.7f));
    private readonly UiNode _selection = Frame(Theme.Selection);
    private readonly UiNode _markers = Kit.Layer("Markers");
    private UiText _help = null!;
    private Vector3 _dragStart;

    /// <summary>
    /// Null when the open scene has no pieces to arrange, which is why its users check for that.
    /// </summary>
    private ArrangingScene? Arranging => bench.Scene as ArrangingScene;

    public static UiNode Build(Workbench bench)
    {
        var view = new SceneView(bench);
        var help = Kit.Shape("Help", Theme.ViewArea.Width, Theme.RowHeight, 0, Theme.Bar)
            .Anchored(0.5f, 0).At(0, Theme.RowHeight / 2)
            .AddChildren(Label("", Theme.ViewArea.Width - 2 * Theme.Margin, Theme.FaintInk, size: 14).Bind(out view._help));
        return Pane(nameof(SceneView), Theme.ViewArea, Colour.Clear).With(view, new UiClip())
            .AddChildren(view._bounds, view._selection, view._markers, help);
    }

    public void OnPress(PointerEvent pointer)
    {
        // A press beside the pieces selects the tool's node, so its fields come back into the
        // inspector.
        bench.Selection = Arranging?.PieceAt(pointer.Position) ?? bench.Scene.ToolNode;
        _dragStart = bench.Selection.LocalPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Held within the view, so that nothing can be dropped out of sight behind a panel.
        var position = Vector2.Clamp(pointer.Position, Theme.ViewArea.Min + Vector2.UnitY * Theme.RowHeight, Theme.ViewArea.Max);
        // Measured from the press and not from the last movement: a scene that rounds to a grid
        // would lose small movements one by one.
        if (Arranging is { SelectedPiece: { } piece } scene)
            scene.Move(piece, _dragStart, position - pointer.PressPosition);
    }

    /// <summary>
    /// Only the direction counts: three notches at once turn a piece by 15 degrees, like one.
    /// </summary>
    public void OnWheel(PointerEvent pointer, float notches) => Arranging?.TurnSelected(MathF.Sign(notches) * DegreesPerNotch);

    protected override void OnStep()
    {
        if (Input.WasPressed(Key.Delete))
            Arranging?.DeleteSelected();
    }

    protected override void OnLateStep()
    {
        _help.Text = bench.Scene.Help;
        Place(_bounds, Arranging?.Bounds);
        Place(_selection, Arranging is { SelectedPiece: { } piece } scene ? scene.FootprintOf(piece) : null);
        ShowMarkers();
    }

    private static UiNode Frame(Colour colour) => Kit.Shape("Frame", 0, 0, Theme.Radius, Colour.White)
        .Set<UiImage>(image => image.Hollow = true)
        .Outlined(FrameWidth, colour);

    private static void Place(UiNode frame, Footprint? footprint)
    {
        frame.Active = footprint is not null;
        // The pattern fails only for null, so below this the three parts are set.
        if (footprint is not var (centre, size, degrees))
            return;
        // Wider by the frame's own width on each side: a footprint of 100 by 60 gets a frame of
        // 106 by 66.
        frame.Size = size + new Vector2(2 * FrameWidth);
        (frame.Position, frame.LocalEuler) = (new Vector3(centre, 0), Vector3.UnitZ * degrees);
    }

    private static UiNode NewMarker() => Dot(Colour.Clear, MarkerSide).Outlined(2, Colour.White).AddChildren(
        Label("", MarkerSide - Theme.Gap, Colour.White, size: 17, bold: true).Aligned(TextAlign.Centre)
            .Set<UiText>(text => (text.OutlineWidth, text.OutlineColour) = (1.5f, Theme.Stage)));

    private void ShowMarkers()
    {
        var used = 0;
        foreach (var marker in Arranging?.ToolNode.Children.Where(piece => piece.Active).SelectMany(Arranging.MarkersOf) ?? [])
        {
            // Markers from earlier steps are used again in order. If there were three and five are
            // needed, two are made; if one is needed, the loop at the end removes the last two.
            if (used == _markers.Children.Count)
                _markers.AddChildren(NewMarker());
            var node = _markers.Children[used++];
            (node.Position, node.LocalEuler) = (new Vector3(marker.Centre, 0), Vector3.UnitZ * marker.Degrees);
            node.Require<UiImage>().Colour = marker.Disc ?? Colour.Clear;
            node.Children[0].Require<UiText>().Text = marker.Text;
        }

        while (_markers.Children.Count > used)
            _markers.Children[^1].DestroyNow();
    }
}
