namespace Quayside.Editor;

/// <summary>The traveller exporter in a running harbour. A run uses the level up, so every start builds both afresh.</summary>
internal sealed class ExporterScene(Workbench bench) : AuthoringScene
{
    private const float PixelsPerUnit = 57.5f;
    private const float Pitch = 60;

    // Half a minute: long enough for the last boat of a long belt to come round.
    private const int BeltWaits = 60;

    private static readonly Vector3 Middle = new(0, 0, -4.1f);

    private TravellerExporter _exporter = new() { level = 2 };

    public override string Title => "Traveller exporter";

    public override string Help =>
        "Set level, then press startConfigureTravellerQueue and watch the log. "
        + $"Level {_exporter.level} plays file {DataMgr.GetRealLevel(_exporter.level)}.";

    public override Node ToolNode => _exporter.Node;

    public override IEnumerable<Node> Roots => [ToolNode, Map.ins.levelPa];

    public override IEnumerable<SceneCommand> Commands => [new("Start again", () => bench.Open(this))];

    public override void Show()
    {
        Runtime.Current.IsEditing = false;
        _exporter = new TravellerExporter
        {
            level = Math.Max(1, _exporter.level),
            deadLockCount = _exporter.deadLockCount,
            conveyorBeltWaitCount = BeltWaits,
            perGrounpCount = _exporter.perGrounpCount,
            sortProp = _exporter.sortProp,
        };
        Scenes.Open(Title, new SceneTemplate(() => [.. SceneTemplates.Harbour(), new Node("Exporter").With(_exporter)]));
        Aim(Camera.Main!, Middle, Vector3.UnitX * Pitch, PixelsPerUnit);
    }

    // Otherwise the queue of the level in the harbour would be written under another level's number.
    public override void OnEdited(Component component, string field)
    {
        if (component == _exporter && field == nameof(_exporter.level))
            bench.Open(this);
    }
}
