/*
 * Fills the toolbar with a button for each command of the open scene, and starts over when the
 * bench has another scene. Between those changes each step only asks the commands whether they are
 * available, and fades the captions of those that are not.
 */
namespace Quayside.Editor;

/// <summary>The open scene's own commands, above the scene view.</summary>
internal sealed class SceneToolbar(Workbench bench) : UiComponent
{
    private readonly List<(SceneCommand Command, UiButton Button, UiText Caption)> _buttons = [];
    private AuthoringScene? _shown;

    public static UiNode Build(Workbench bench) => Pane("Toolbar", Theme.ToolbarArea, Theme.Panel).With(
        new SceneToolbar(bench),
        new UiLayout
        {
            Axis = Axis.Horizontal,
            Align = TextAlign.Left,
            Spacing = 2 * Theme.Gap,
            Padding = new Vector4(Theme.Margin, 0, 0, 0),
        });

    protected override void OnStep()
    {
        if (_shown != bench.Scene)
            Show(_shown = bench.Scene);
        foreach (var (command, button, caption) in _buttons)
        {
            // A command without a condition is always usable.
            button.Usable = command.IsAvailable?.Invoke() ?? true;
            caption.Colour = button.Usable ? Theme.Ink : Theme.FaintInk.WithAlpha(0.6f);
        }
    }

    private void Show(AuthoringScene scene)
    {
        Node.Clear();
        // Emptied along with the buttons, as OnStep would otherwise go on writing to those of the
        // former scene.
        _buttons.Clear();
        foreach (var command in scene.Commands)
        {
            var button = Button(command.Caption, command.Run);
            _buttons.Add((command, button.Require<UiButton>(), button.InTree<UiText>().First()));
            Node.AddChildren(button);
        }
    }
}
