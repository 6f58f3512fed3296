namespace Quayside.Editor;

/// <summary>A scene in edit mode. There are no scene files, so it is kept, out of sight, while another one is open.</summary>
internal abstract class EditedScene(Workbench bench) : AuthoringScene
{
    private Node? _root;

    protected Workbench Bench => bench;

    public sealed override void Show()
    {
        Runtime.Current.IsEditing = true;
        if (_root is null)
            Scenes.KeepAcrossLoads(_root = Build());
        _root.Active = true;
    }

    public sealed override void Hide() => _root?.Active = false;

    protected abstract Node Build();
}
