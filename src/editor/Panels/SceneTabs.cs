/*
 * Builds the top bar with a button for each authoring scene and a caption for the mode. A click
 * only asks the bench to open its scene; OnStep reads the open scene and the mode afresh each
 * time, so the bar also follows changes that were made elsewhere.
 */
namespace Quayside.Editor;

/// <summary>The bar along the top: a tab for each authoring scene, and whether the open one is edited or plays.</summary>
internal sealed class SceneTabs(Workbench bench) : UiComponent
{
    private const float TabHeight = 34;
    private const float TabWidth = 170;
    private const float ModeWidth = 120;

    /// <summary>
    /// Each plate is kept with its scene, so that OnStep can colour it without searching the bar.
    /// </summary>
    private readonly List<(AuthoringScene Scene, UiImage Plate)> _tabs = [];
    private UiText _mode = null!;

    public static UiNode Build(Workbench bench, IEnumerable<AuthoringScene> scenes)
    {
        var tabs = new SceneTabs(bench);
        var bar = Pane("Tabs", Theme.TabsArea, Theme.Bar).With(tabs).AddChildren(
            Kit.Picture("icon", TabHeight).From(Theme.Margin),
            Label("Quayside Editor", 180, size: 19, bold: true).From(2 * Theme.Margin + TabHeight),
            Label("", ModeWidth, bold: true).Aligned(TextAlign.Right)
                .From(Screen.Width - ModeWidth - Theme.Indent).Bind(out tabs._mode));
        foreach (var (index, scene) in scenes.Index())
        {
            var tab = Button(scene.Title, () => bench.Open(scene), TabWidth, TabHeight);
            tabs._tabs.Add((scene, tab.Require<UiImage>()));
            // Tabs start at the scene view's left edge plus a margin. If the margin were 10, they
            // would stand 0, 180 and 360 further right.
            bar.AddChildren(tab.From(Theme.ViewArea.X + Theme.Margin + index * (TabWidth + Theme.Margin)));
        }

        return bar;
    }

    protected override void OnStep()
    {
        foreach (var (scene, plate) in _tabs)
            plate.Colour = scene == bench.Scene ? Theme.Accent : Theme.Panel;
        (_mode.Text, _mode.Colour) = Runtime.Current.IsEditing ? ("Edit mode", Theme.FaintInk) : ("▶ Play mode", Theme.Good);
    }
}
