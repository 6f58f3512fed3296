/*
 * Shows one boat at a time on a stand, with a seat adjuster attached to it. Put swaps the boat,
 * both for the first one in Build and for each one chosen later. The stand, the camera and the
 * painter stay, so only the boat and its adjuster are new.
 */
namespace Quayside.Editor;

/// <summary>The seat adjuster on a boat without its cap, seen close up.</summary>
internal sealed class SeatScene(Workbench bench) : EditedScene(bench)
{
    private const float PixelsPerUnit = 190;

    private static readonly Vector3 Deck = new(0, 0.5f, 0);
    private static readonly Vector3 ViewEuler = new(42, -35, 0);

    private readonly Node _stand = new("Stand");

    public override string Title => "Seat adjuster";

    public override string Help =>
        "spawnSitRole seats the figures; setSitPos spaces them by x and y. Nothing is saved: note the values down.";

    /// <summary>
    /// Valid only once Put has run, as the boat is the stand's first child.
    /// </summary>
    public override Node ToolNode => _stand.Children[0];

    public override IEnumerable<SceneCommand> Commands => [new("Change boat", ChooseBoat)];

    protected override Node Build()
    {
        Put(BoatTypeEnum.Basic, SeatEnum.Seat6);
        var camera = NewCamera();
        Aim(camera, Deck, ViewEuler, PixelsPerUnit);
        // Must follow Aim, which sets the background to the stage colour.
        camera.Background = UiPalette.Blue.Light;
        return new Node(Title).With(new BoatPainter(_stand)).AddChildren(camera.Node, _stand);
    }

    private void ChooseBoat() => Bench.Choose("Boat", BoatChoices.Each(Put));

    private void Put(BoatTypeEnum type, SeatEnum seats)
    {
        _stand.Clear();
        var boat = Assets.Keyed.Load<Template>(DataMgr.GetBoatAssetUrl((int)seats, type)).MakeInstance(_stand);
        // Its distances seed the adjuster, so that spacing starts from the boat's own layout; x
        // loses its sign below.
        var firstSeat = boat.Require("seats").Children[0].LocalPosition;
        boat.LocalPosition = Vector3.UnitZ * DataMgr.GetBoatColliderLengthBySeat(seats) / 2;
        BoatModel.Uncover(boat);
        boat.Add(new SeatAdjuster
        {
            sitRole = Assets.Keyed.Load<Template>(AuthoringTemplates.SeatedFigure),
            x = MathF.Abs(firstSeat.X),
            y = firstSeat.Y,
        });
    }
}
