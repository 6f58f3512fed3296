namespace Quayside.Game;

// A screen that is still arriving counts as shown: it is not asked for twice, and hiding it calls it off. So the stack behaves
// the same however long a template takes to load.
public sealed partial class UIMgr
{
    private const string NothingShown = "ui界面全部关闭，当前没有显示的ui界面";

    private static readonly List<(string Url, Node Node)> urlToNode = [];
    private static readonly Stack<(string Url, UITypeEnum Type, Action<BaseUI>? Call)> UIStake = new();

    /// <summary>The screens that were asked for and are not visible yet, each with the ticket of the show that asked.</summary>
    private static readonly Dictionary<string, object> Arriving = [];

    /// <summary>Null while there is no board, or its template is still loading.</summary>
    public static BaseUI? CurBoard => Topmost(UITypeEnum.Board);

    /// <summary>Null while there is no dialog, or the topmost one's template is still loading.</summary>
    public static BaseUI? CurDialog => Topmost(UITypeEnum.Dialog);

    /// <summary>Whether a dialog is on the stack, loaded or not.</summary>
    public static bool HasDialog => UIStake.TryPeek(out var top) && top.Type == UITypeEnum.Dialog;

    public static bool IsCurBoardIs(Type type) => CurBoard?.GetType() == type;

    public static bool IsCurDialogIs(Type type) => CurDialog?.GetType() == type;

    /// <summary>Replaces the whole stack. A board that is already shown is left alone, and the callback is not called.</summary>
    public static void ShowBoard<T>(Action<T>? boardCall = null)
        where T : BaseUI
    {
        if (!IsPresent)
            return;
        UIStake.Clear();
        Push(UITypeEnum.Board, boardCall);
    }

    public static void ShowDialog<T>(Action<T>? boardCall = null)
        where T : BaseUI
    {
        if (IsPresent)
            Push(UITypeEnum.Dialog, boardCall);
    }

    /// <summary>Hides the topmost screen and shows what lies under it.</summary>
    public static void CloseUI()
    {
        if (!IsPresent)
            return;
        if (!UIStake.TryPop(out var top))
        {
            Log.Warning(NothingShown);
            return;
        }

        Arriving.Remove(top.Url);
        NodeOf(top.Url)?.Active = false;
        CheckShowUI();
    }

    public static void CloseAllUI()
    {
        while (IsPresent && UIStake.Count > 0)
            CloseUI();
    }

    /// <summary>Shows the top of the stack; a board also hides every other screen.</summary>
    public static void CheckShowUI()
    {
        if (!UIStake.TryPeek(out var top))
        {
            Log.Warning(NothingShown);
            HideAllBut(null);
            return;
        }

        var isBoard = top.Type == UITypeEnum.Board;
        if (isBoard)
            HideAllBut(top.Url);
        if (NodeOf(top.Url) is not { IsLive: true } && !Arriving.ContainsKey(top.Url))
            SpawnNodeByURL(top.Url, isBoard ? ins.boardPaNode : ins.dialogPaNode, top.Call);
        else if (!isBoard)
            Log.Warning($"已显示界面，无需重复显示：{top.Url}");
    }

    /// <summary>
    /// Shows a screen's one node. A known node gets the callback at once, while it is still hidden; a new one gets it when
    /// its template has loaded and its components have been enabled.
    /// </summary>
    public static void SpawnNodeByURL(string url, Node paNode, Action<BaseUI>? boardCall) => Spawn(url, paNode, boardCall).Done();

    private static async Promise Spawn(string url, Node paNode, Action<BaseUI>? call)
    {
        var ticket = Arriving[url] = new object();
        try
        {
            if (NodeOf(url) is { } known)
            {
                call?.Invoke(known.Require<BaseUI>());
                if (IsWanted())
                    Reveal(known);
                return;
            }

            var template = await ResMgr.AssetLoadByKeyAsync<Template>(url);
            if (IsWanted() && paNode.Exists)
                Install(url, template.Build(), paNode, call);
        }
        finally
        {
            if (IsWanted())
                Arriving.Remove(url);
        }

        bool IsWanted() => Arriving.GetValueOrDefault(url) == ticket;
    }

    private static void Reveal(Node node)
    {
        node.Active = true;
        node.BringToFront();
    }

    private static void Install(string url, Node node, Node paNode, Action<BaseUI>? call)
    {
        // Recorded before any of its code runs, so that a screen that closes itself at once is found and hidden.
        var screen = node.Get<BaseUI>();
        if (screen is not null || call is null)
            urlToNode.Add((url, node));

        node.SetParent(paNode, keepWorldPose: false);
        (node.LocalPosition, node.LocalEuler) = (Vector3.Zero, Vector3.Zero);
        RaiseScreensAbove(url);
        if (screen is not null)
            call?.Invoke(screen);
        else if (call is not null)
            Log.Error("ui界面预制没有绑定ui脚本");
    }

    // A dialog that arrives late must not cover one that was opened over it meanwhile.
    private static void RaiseScreensAbove(string url)
    {
        foreach (var entry in UIStake.Reverse().SkipWhile(entry => entry.Url != url))
            NodeOf(entry.Url)?.BringToFront();
    }

    private static void Push<T>(UITypeEnum type, Action<T>? call)
        where T : BaseUI
    {
        UIStake.Push((UrlOf<T>(), type, call is null ? null : screen => call((T)screen)));
        CheckShowUI();
    }

    private static void HideAllBut(string? keptUrl)
    {
        foreach (var url in Arriving.Keys.Where(url => url != keptUrl).ToList())
            Arriving.Remove(url);
        foreach (var (_, node) in urlToNode.FindAll(entry => entry.Url != keptUrl))
            node.Active = false;
    }

    private static Node? NodeOf(string url)
    {
        foreach (var entry in urlToNode)
        {
            if (entry.Url == url && entry.Node.Exists)
                return entry.Node;
        }

        return null;
    }

    private static BaseUI? Topmost(UITypeEnum type)
    {
        foreach (var entry in UIStake)
        {
            if (entry.Type == type)
                return NodeOf(entry.Url)?.Get<BaseUI>();
        }

        return null;
    }
}
