/*
 * Runs the level checker as a playing scene, not an edited one. Each Show makes a new checker that
 * keeps only the old one's levelCount, then opens a scene with a task manager, a tilted camera and
 * a backdrop without rocks.
 */
namespace Quayside.Editor;

/// <summary>The level checker, before the game's menu scenery: its verdicts go to the log.</summary>
internal sealed class CheckerScene : AuthoringScene
{
    private const float PixelsPerUnit = 62;
    private const float Pitch = 60;

    private LevelDataChecker _checker = new();

    public override string Title => "Level checker";

    public override string Help => "Press action. Each level gets a line in the log: 关卡正确 is a match, 关卡数据不匹配 (in red) is not.";

    public override Node ToolNode => _checker.Node;

    public override void Show()
    {
        Runtime.Current.IsEditing = false;
        // Replaced before the scene opens, since ToolNode reads this field.
        _checker = new LevelDataChecker { levelCount = _checker.levelCount };
        Scenes.Open(Title, new SceneTemplate(() =>
        [
            new Node("Managers").With(new TaskMgr()),
            Aim(NewCamera(), default, Vector3.UnitX * Pitch, PixelsPerUnit),
            MenuBackdrop.Build(rocks: false),
            new Node("Checker").With(_checker),
        ]));
    }
}
