namespace Quayside.Game;

/// <summary>
/// Shows every screen, from the UI root: boards and dialogs on one stack, labels from a pool. Show and close calls do
/// nothing while the scene has no instance.
/// </summary>
[ExecutionOrder(-1)]
public sealed partial class UIMgr : Component
{
    private static UIMgr ins = null!;

    public UiNode boardPaNode = null!;
    public UiNode effectPaNode = null!;
    public UiNode labelPaNode = null!;
    public UiNode dialogPaNode = null!;
    public UiNode guidePaNode = null!;

    /// <summary>In front of every screen and the debug panel, for a tip that must be seen whatever is open.</summary>
    public UiNode tipPaNode = null!;
    public UiNode EffectRTTrans = null!;

    /// <summary>Blocks all input while it is active.</summary>
    public Node UIMask = null!;

    public Node previewUIMask = null!;
    public UiImage blackMask = null!;
    public DebugPanel debugPanel = null!;

    public static UIMgr Ins => ins;

    public static UiNode RectTrans => (UiNode)ins.Node;

    /// <summary>The parent for a tip in front of everything; null while there is no UI, as there is none for a tip then.</summary>
    public static UiNode? TipPaNode => IsPresent ? ins.tipPaNode : null;

    public static float width => RectTrans.Size.X;

    public static float height => RectTrans.Size.Y;

    public static float ScreenScale => RectTrans.LocalScale.X;

    public static bool IsGuidePanelShow => false;

    private static bool IsPresent => ins is { Exists: true };

    /// <summary>The address of a screen's template.</summary>
    public static string UrlOf<T>()
        where T : BaseUI => $"UI/{typeof(T).Name}.prefab";

    /// <summary>Forgets every screen, those still loading too, before the scene goes. It hides and destroys nothing.</summary>
    public static void Clear()
    {
        urlToNode.Clear();
        UIStake.Clear();
        Arriving.Clear();
        labelDict = [];
    }

    public static void SwitchUIMask(bool open) => ins.UIMask.Active = open;

    public static void SwitchOperateMask(bool open) => ins.blackMask.CatchesPointer = open;

    /// <summary>Fades the black cover away to show the game, or in to hide it and block its input.</summary>
    public static void SwitchBlackMask(bool show, float duration, Action? endCall = null)
    {
        SwitchOperateMask(!show);
        var alpha = show ? 0 : 1;
        if (TweenMgr.ins is { Exists: true } tweens)
        {
            tweens.AddFadeUITween(ins.blackMask, alpha, duration, endCall: endCall);
            return;
        }

        Tool.SetGraphicAlpha(ins.blackMask, alpha);
        endCall?.Invoke();
    }

    public static void SwitchDebugPanel(bool open) => ins.debugPanel.Node.Active = open;

    /// <summary>Always false: the debug panel never counts as covering the game.</summary>
    public static bool IsDebugPanelShow() => false;

    /// <summary>Does nothing: this game has no guide panel.</summary>
    public static void ShowGuidePanel(Action<object>? call = null)
    {
    }

    /// <inheritdoc cref="ShowGuidePanel"/>
    public static void CloseGuidePanel()
    {
    }

    internal static void Reset()
    {
        Clear();
        ins = null!;
    }

    protected override void OnCreate()
    {
        ins = this;
        UIMask.Active = false;
    }
}
