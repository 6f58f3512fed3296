/*
 * Lays out boats, cabins and belts as children of the level maker's node. The toolbar's add
 * commands go through Add, which makes the piece, places it and selects it; Move and TurnSelected
 * then change the piece's own transform. World and screen share one scale, 45 pixels to a unit,
 * with world x and z running along screen x and y. Build runs once, at the first Show, and the
 * result is kept while other scenes are open.
 */
namespace Quayside.Editor;

/// <summary>The level maker over the boat area, seen from straight above, in the coordinates of a level file.</summary>
internal sealed class LevelScene(Workbench bench) : ArrangingScene(bench)
{
    private const float PixelsPerUnit = 45;
    private const float GridStepsPerUnit = 20;
    private const float TurnDegrees = 45;
    private const float BeltZ = 1.1f;
    private const string Heading = "↑";
    private const float AsternShare = 0.28f;

    // New pieces go to the first free place of a coarse grid.
    private static readonly Vector2 PlaceSize = new(1.5f, 3);

    private readonly LevelMaker _maker = new Node("Level").Add(new LevelMaker { level = 2, startX = -4, startZ = 1.5f });
    private readonly Camera _camera = NewCamera();
    /// <summary>
    /// The boat area in world x and z. It is empty until Build has run, so Bounds and FreePlace
    /// need that first.
    /// </summary>
    private Rect _area;

    public override string Title => "Level maker";

    public override string Help
    {
        get
        {
            // IndexOf gives -1 for a file that is not in the list, which makes 0 here; a file at
            // index 4 is level 5.
            var place = DataMgr.realLevelList.IndexOf(_maker.level) + 1;
            var use = place > 0 ? $"is played as level {place}" : "is not in the order of play";
            return $"Drag to move, wheel to turn; click the water for the maker's exports. File {_maker.level} {use}.";
        }
    }

    public override Node ToolNode => _maker.Node;

    public override string TextFolder => "Datas/Level";

    public override Footprint Bounds => new(ToScreen(_area.Centre), _area.Size * PixelsPerUnit);

    public override IEnumerable<SceneCommand> Commands =>
    [
        new("+ Boat", () => Bench.Choose("Add a boat", BoatChoices.Each(AddBoat))),
        new("+ Cabin", () => AddStore(Cabin.Address, place: null)),
        new("+ Belt", () => AddStore(ConveyorBelt.Address, Vector3.UnitZ * BeltZ)),
        new("Turn left", () => TurnSelected(-TurnDegrees), () => TurnablePiece is not null),
        new("Turn right", () => TurnSelected(TurnDegrees), () => TurnablePiece is not null),
        Delete,
    ];

    // A belt works only along the x axis.
    private Node? TurnablePiece => SelectedPiece?.Get<ConveyorBelt>() is null ? SelectedPiece : null;

    public override Footprint FootprintOf(Node piece)
    {
        var box = BoxOf(piece);
        var centre = _camera.WorldToScreen(piece.ToWorld(box.Centre)).XY();
        // Yaw turns clockwise when seen from above and a footprint anticlockwise, hence the minus.
        // A box of 1.5 by 3 units becomes 67.5 by 135 pixels.
        return new Footprint(centre, Tool.V3ToV2_ExceptY(box.Size) * PixelsPerUnit, -piece.Euler.Y);
    }

    /// <summary>
    /// Counts from the given position, not the piece's current one, so rounding does not add up
    /// when the same start is passed throughout a drag. 90 pixels to the right are 2 units along x.
    /// </summary>
    public override void Move(Node piece, Vector3 from, Vector2 pixels) =>
        piece.LocalPosition = OnGrid(from + new Vector3(pixels.X, 0, pixels.Y) / PixelsPerUnit);

    public override void TurnSelected(float degrees)
    {
        if (TurnablePiece is not { } piece)
            return;
        // The pivot is the middle of the box, which need not be the node's origin, so a turn can
        // also shift the position off the grid. The next step keeps whole degrees of yaw and drops
        // any tilt.
        piece.RotateAround(piece.ToWorld(BoxOf(piece).Centre), Vector3.UnitY, degrees);
        piece.LocalEuler = Vector3.UnitY * MathF.Round(piece.LocalEuler.Y);
    }

    public override IEnumerable<Marker> MarkersOf(Node piece)
    {
        var (centre, size, degrees) = FootprintOf(piece);
        // Serves as a screen direction too, because the camera looks straight down.
        var ahead = Tool.V3ToV2_ExceptY(piece.Forward);
        if (piece.Get<BoatStore>() is { } store)
            yield return new Marker($"{store.boatDatas.Count}", centre, Theme.Bar);
        if (piece.Get<Cabin>() is not null)
            yield return new Marker(Heading, centre + ahead * size.Y / 2, Disc: null, degrees);
        if (piece.Get<Boat>() is not { } boat)
            yield break;
        yield return new Marker(Heading, centre, Disc: null, degrees);
        if (boat.isHideColorType)
            yield return new Marker("?", centre - ahead * size.Y * AsternShare, Theme.Of(boat.colorTypeEnum));
    }

    protected override Node Build()
    {
        var map = HarbourTemplate.Build().Require<Map>();
        // Taken as the lowest and highest corners; the size would be negative if they were
        // swapped.
        var (near, far) = (Tool.V3ToV2_ExceptY(map.boatArea.leftP2.Position), Tool.V3ToV2_ExceptY(map.boatArea.rightP1.Position));
        _area = new Rect(near, far - near);

        // Only the water is in view, and it is widened to fill it.
        var water = map.waveMeshRenderer.Node;
        water.LocalPosition -= map.offPos;
        // A view 900 pixels wide shows 20 units, so a mesh 10 units wide gets an x scale of 2.
        water.LocalScale =
            Vector3.One with { X = Theme.ViewArea.Width / PixelsPerUnit / map.waveMeshRenderer.Mesh!.Bounds.Size.X };
        Aim(_camera, OnWater(_area.Centre), Vector3.UnitX * 90, PixelsPerUnit);
        return new Node(Title).With(new BoatPainter(ToolNode)).AddChildren(_camera.Node, water, ToolNode);
    }

    private static Vector3 OnWater(Vector2 place) => new(place.X, 0, place.Y);

    /// <summary>
    /// Steps are 0.05 units: 1.23 becomes 24.6, rounds to 25 and gives 1.25.
    /// </summary>
    private static Vector3 OnGrid(Vector3 position) => Vector3.Round(position * GridStepsPerUnit) / GridStepsPerUnit;

    /// <summary>
    /// In the piece's own space. Without a hull or a belt mesh it is a unit cube, so a piece still
    /// has a footprint.
    /// </summary>
    private static Box BoxOf(Node piece) =>
        piece.Get<HitBox>() is { } hull ? new Box(hull.Centre, hull.Size)
        : piece.Get<ConveyorBelt>()?.plane?.Get<MeshView>()?.Mesh?.Bounds ?? new Box(default, Vector3.One);

    private Vector2 ToScreen(Vector2 place) => _camera.WorldToScreen(OnWater(place)).XY();

    private void AddBoat(BoatTypeEnum type, SeatEnum seats)
    {
        var address = DataMgr.GetBoatAssetUrl((int)seats, type);
        // Read before Add, which moves the selection to the new boat.
        var colour = Bench.Selection.Get<Boat>()?.colorTypeEnum ?? _maker.boatType;
        Add(address, place: null).Require<Boat>().InitEidtor(address, colour, isHideColorType: false);
    }

    private void AddStore(string address, Vector3? place) => Add(address, place).Require<BoatStore>()
        .Init([new BoatData { colorTypeEnum = _maker.boatType, seatCount = _maker.seatEnum }], isInEditor: true);

    private Node Add(string address, Vector3? place)
    {
        // Found before the piece is made, so that the new piece cannot block a place itself.
        var centre = OnWater(FreePlace());
        var piece = Assets.Keyed.Load<Template>(address).MakeInstance(ToolNode);
        // Puts the middle of the box, not the node's origin, on the free place. Only the box
        // centre loses its height, as "with" binds tighter than the minus.
        piece.LocalPosition = place ?? OnGrid(centre - BoxOf(piece).Centre with { Y = 0 });
        return Bench.Selection = piece;
    }

    /// <summary>Near the middle; and the middle itself when the area is full.</summary>
    private Vector2 FreePlace()
    {
        // Shares of a place's size from its centre, used on both axes: 16 points, and a piece at
        // one of them rules the place out. Across a width of 1.5 they lie 0.225 and 0.675 units to
        // either side.
        float[] probes = [-0.45f, -0.15f, 0.15f, 0.45f];
        var places =
            from row in Enumerable.Range(0, (int)(_area.Height / PlaceSize.Y))
            from column in Enumerable.Range(0, (int)(_area.Width / PlaceSize.X))
            let place = _area.Min + PlaceSize * new Vector2(column + 0.5f, row + 0.5f)
            where probes.All(x => probes.All(y => PieceAt(ToScreen(place + PlaceSize * new Vector2(x, y))) is null))
            orderby Vector2.Distance(place, _area.Centre)
            select place;
        return places.FirstOrDefault(_area.Centre);
    }
}
