namespace Quayside.Editor;

/// <summary>The editor's window: which authoring scene is open, what is selected in it, and the panels that show both.</summary>
internal sealed class Workbench
{
    private const int CanvasOrder = 1000;

    private readonly AuthoringScene[] _scenes;
    private readonly UiNode _canvas;

    private Workbench()
    {
        _scenes = [new LevelScene(this), new AlbumScene(this), new SeatScene(this), new ExporterScene(this), new CheckerScene()];
        Scene = _scenes[0];

        // Modal, so that a click in the scene view never taps a boat of a playing scene.
        _canvas = new UiNode("Editor").With(new UiCanvas { Order = CanvasOrder, Modal = true });
        _canvas.AddChildren(
            SceneView.Build(this),
            SceneToolbar.Build(this),
            HierarchyPanel.Build(this),
            LogPanel.Build(),
            Inspector.Build(this),
            SceneTabs.Build(this, _scenes),
            HintBubble.Build());
    }

    public AuthoringScene Scene { get; private set; }

    /// <summary>The scene's tool, while nothing else that exists is selected.</summary>
    public Node Selection
    {
        get => field is { Exists: true } ? field : Scene.ToolNode;
        set;
    }

    public static Workbench Start()
    {
        var bench = new Workbench();
        Scenes.KeepAcrossLoads(bench._canvas);
        bench.Open(bench.Scene);
        return bench;
    }

    /// <summary>A scene that is edited comes back as it was left; one that plays starts again.</summary>
    public void Open(AuthoringScene scene)
    {
        Scene.Hide();
        Scenes.Open("", new SceneTemplate(() => []));
        GameStatics.Reset();
        Scene = scene;
        scene.Show();
        Selection = scene.ToolNode;
    }

    public void Choose(string title, IEnumerable<Choice> choices) => _canvas.AddChildren(Chooser.Build(title, [.. choices]));
}
