namespace Quayside.Game;

public sealed partial class UIMgr
{
    // Replaced, not emptied, by Clear: a label that was still loading can tell that it belongs to a forgotten pool.
    private static Dictionary<string, List<UiNode>> labelDict = [];

    internal static IEnumerable<Node> PooledLabels => labelDict.Values.SelectMany(pool => pool);

    public static void ShowLabel<T>(Action<T>? labelCall)
        where T : BaseUI => ShowLabel(labelCall, pa: null);

    /// <summary>
    /// Shows a label at a local position and then calls back, perhaps frames later. A reused label still has the scale and
    /// state that it was closed with.
    /// </summary>
    public static void ShowLabel<T>(Action<T>? labelCall, Node? pa, Vector3 pos = default)
        where T : BaseUI
    {
        if (IsPresent)
            SpawnLabel(labelCall, pa ?? ins.labelPaNode, pos).Done();
    }

    /// <summary>Hides a label and pools it for the next show of its class.</summary>
    public static void CloseLabel<T>(UiNode rectTrans)
        where T : BaseUI
    {
        if (!IsPresent)
            return;
        var pool = labelDict.ListAt(UrlOf<T>());
        if (!pool.Contains(rectTrans))
            pool.Add(rectTrans);
        rectTrans.Active = false;
        rectTrans.SetParent(ins.labelPaNode);
    }

    /// <summary>Shows a short message that closes by itself.</summary>
    public static void ShowTip(string desc, float duration = 0.8f, float posY = 0, Node? pa = null) =>
        ShowLabel<TipLabel>(label => label.Init(desc, duration, posY), pa);

    private static async Promise SpawnLabel<T>(Action<T>? labelCall, Node pa, Vector3 pos)
        where T : BaseUI
    {
        var (url, pools) = (UrlOf<T>(), labelDict);
        var pool = pools.ListAt(url);
        pool.RemoveAll(static pooled => !pooled.Exists);
        var label = Tool.Shiftlement(pool) ?? await ResMgr.GetAsync<UiNode>(url, pa, pos, isLocalPos: true);
        if (pools != labelDict)
        {
            label.DestroyNow();
            return;
        }

        label.Active = true;
        label.SetParent(pa, keepWorldPose: false);
        label.LocalPosition = pos;

        // It is gone if its parent was destroyed while it loaded.
        if (label.Exists)
            labelCall?.Invoke(label.Require<T>());
    }
}
