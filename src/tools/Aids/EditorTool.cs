namespace Quayside.Tools;

/// <summary>Gives the nodes of one tree the names of another's, in pre-order and for as long as both last.</summary>
[RunsInEditor]
public sealed class EditorTool : AuthoringTool
{
    public bool action;

    [HoverHint("The tree whose names are read.")] public Node? tarCopyTrans;
    [HoverHint("The tree whose names are written.")] public Node? tarPasteTrans;

    protected override void OnStep()
    {
        if (!Pressed(ref action))
            return;

        // All are read first, because the two trees may overlap.
        List<string> names = [.. tarCopyTrans?.Tree().Select(node => node.Name) ?? []];
        foreach (var (node, name) in (tarPasteTrans?.Tree() ?? []).Zip(names))
            node.Name = name;
    }
}
