namespace Quayside.Tools;

/// <summary>Tries out the seats of the boat that it is on: it puts a figure on each, and spaces them left and right.</summary>
[RunsInEditor]
public sealed class SeatAdjuster : AuthoringTool
{
    private const float FigureScale = 1.2f;

    public bool spawnSitRole;

    /// <summary>Removes the figures, and the adjuster itself.</summary>
    public bool clear;
    public Template? sitRole;
    public bool setSitPos;

    [HoverHint("The distance of a seat from the boat's middle line.")] public float x;
    [HoverHint("The height of every seat.")] public float y;

    private Node Seats => Node.Require("seats");

    protected override void OnStep()
    {
        if (Pressed(ref spawnSitRole))
            SeatFigures();
        if (Pressed(ref setSitPos))
            Tool.ChildrenAction(Seats, Space);
        if (Pressed(ref clear))
        {
            Tool.ChildrenAction(Seats, static seat => seat.Children.FirstOrDefault()?.DestroyNow());
            DestroyNow();
        }
    }

    private void Space(Node seat, int index) =>
        seat.LocalPosition = new Vector3(index % 2 == 0 ? -x : x, y, seat.LocalPosition.Z);

    private void SeatFigures()
    {
        if (sitRole is null)
        {
            Log.Warning($"Pick a template for {nameof(sitRole)} first.");
            return;
        }

        Tool.ChildrenAction(Seats, seat =>
        {
            var figure = sitRole.MakeInstance(seat);
            (figure.LocalPosition, figure.LocalEuler, figure.LocalScale) = (default, default, new Vector3(FigureScale));
        });
    }
}
