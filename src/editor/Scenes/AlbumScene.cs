/*
 * Lets the designer lay out a CollectMaker's page on a sheet of paper shown at 0.41 of its size.
 * The pieces are children of the maker's node, so the base class can pick and delete them, while
 * this class supplies their footprints, grid, markers and the menu of pictures. The maker's area
 * ties the steps together: adding a picture or loading a saved page sets it, and ChoosePicture
 * offers pictures by it.
 */
namespace Quayside.Editor;

/// <summary>The collection maker on a sheet of the album's paper.</summary>
internal sealed class AlbumScene(Workbench bench) : ArrangingScene(bench)
{
    private const string PictureFolder = "Textures/Collect";
    private const string TitlePicture = "标题";
    private const float Zoom = 0.41f;
    private const float GridStep = 2;

    private static readonly Vector2 PaperSize = new(960, 1400);
    private static readonly Vector2 NearTopLeft = new(-0.45f, 0.35f);

    private readonly CollectMaker _maker = new UiNode("Page").Add<CollectMaker>();

    public override string Title => "Album page";

    public override string Help => "Drag a picture to move it. Click the paper to get back to the page, its file and its export.";

    public override Node ToolNode => _maker.Node;

    public override string TextFolder => "Datas/CollectItem";

    /// <summary>
    /// Raised by half a row, which centres the paper in the room above the help line. On screen it
    /// measures 393.6 by 574.
    /// </summary>
    public override Footprint Bounds => new(Theme.ViewArea.Centre + Vector2.UnitY * Theme.RowHeight / 2, PaperSize * Zoom);

    public override IEnumerable<SceneCommand> Commands => [new("+ Picture", ChoosePicture), Delete];

    /// <summary>
    /// The scale includes the paper's zoom, so an unscaled picture 400 wide has a footprint of 164
    /// pixels.
    /// </summary>
    public override Footprint FootprintOf(Node piece) =>
        new(piece.Position.XY(), ((UiNode)piece).Size * piece.Scale.XY(), piece.Euler.Z);

    /// <summary>
    /// Pixels are turned into paper units before rounding: 41 pixels are 100 units, so a piece from
    /// 11.3 comes to 111.3 and lands on 112.
    /// </summary>
    public override void Move(Node piece, Vector3 from, Vector2 pixels) =>
        piece.LocalPosition = Vector3.Round((from + new Vector3(pixels / Zoom, 0)) / GridStep) * GridStep;

    public override IEnumerable<Marker> MarkersOf(Node piece)
    {
        var (centre, size, _) = FootprintOf(piece);
        // For a title of 100 by 40 the marker sits 45 left of the centre and 14 above it.
        return piece.Tag == CollectMaker.TitleTag ? [new Marker("T", centre + size * NearTopLeft, Theme.Accent)] : [];
    }

    // Otherwise a page that is loaded and exported again would replace the page of whichever area was named before.
    public override void OnEdited(Component component, string field)
    {
        // Needs both the edited field to be useSaveData and a file to be chosen; a file named
        // Harbour.txt makes the area Harbour.
        if (component == _maker && field == nameof(_maker.useSaveData) && _maker.collectItemTextAsset is { } file)
            _maker.area = Path.GetFileNameWithoutExtension(file.Name);
    }

    protected override Node Build()
    {
        var paper = Kit.Shape("Paper", PaperSize.X, PaperSize.Y, Theme.Radius, UiPalette.Cream)
            .Covering(new Rect(Bounds.Centre - PaperSize / 2, PaperSize))
            .AddChildren(ToolNode);
        // The paper is laid out at full size first, and this brings it and the pieces on it down
        // to the size in Bounds.
        paper.LocalScale = new Vector3(Zoom);
        return new Node(Title).AddChildren(NewCamera().Node, new UiNode("Canvas").With(new UiCanvas()).AddChildren(paper));
    }

    /// <summary>
    /// A page's file names its pictures within its own area's folder, so only those are offered once it has one.
    /// </summary>
    private void ChoosePicture()
    {
        var all = ContentFiles.Below(PictureFolder, "*.png").ToList();
        // When no folder matches the area, as on a page without one, all pictures are offered.
        var own = all.FindAll(address => AreaOf(address) == _maker.area);
        Bench.Choose("Add a picture", (own.Count > 0 ? own : all).Select(address =>
            new Choice($"{AreaOf(address)} / {Path.GetFileNameWithoutExtension(address)}", () => AddPicture(address))));
    }

    /// <summary>
    /// The name of the folder that holds the picture: Textures/Collect/Harbour/boat.png gives
    /// Harbour.
    /// </summary>
    private static string AreaOf(string picture) => Path.GetFileName(Path.GetDirectoryName(picture)) ?? "";

    private void AddPicture(string address)
    {
        if (ContentFiles.Load<Texture>(address) is not { } texture)
            return;
        var isTitle = Path.GetFileNameWithoutExtension(address) == TitlePicture;
        var piece = new UiNode("piece") { Tag = isTitle ? CollectMaker.TitleTag : Node.Untagged };
        piece.Add(new UiImage { Sprite = new Sprite(texture) }).FitToSprite();
        // Must come before the selection, since SelectedPiece goes by the parent. Setting the area
        // as well narrows the next choice to this picture's folder.
        ToolNode.AddChildren(piece);
        (_maker.area, Bench.Selection) = (AreaOf(address), piece);
    }
}
