namespace Quayside.Game;

// Screen points are pixels from the bottom left corner; canvas positions are UI units from the screen's centre.
public sealed partial class Tool
{
    internal static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    private static Vector2 HalfScreen => new(Screen.Width / 2, Screen.Height / 2);

    /// <summary>The screen point; its z is the depth in world units.</summary>
    public static Vector3 WorldPosToScreenPos(Vector3 worldPos) => MainCamera.WorldToScreen(worldPos);

    public static Vector3 WorldPosToCanvasPos(Vector3 worldPos) =>
        (WorldPosToScreenPos(worldPos) - new Vector3(HalfScreen, 0)) / UIMgr.ScreenScale;

    public static Vector2 ScreenPosToCanvasPos(Vector2 screenLeftBottomPos, Vector2 offPos = default) =>
        (screenLeftBottomPos - HalfScreen) / UIMgr.ScreenScale + offPos;

    public static Vector2 GetCanvasLeftTopPos(Vector2 offPos = default) =>
        HalfScreen * new Vector2(-1, 1) / UIMgr.ScreenScale + offPos;

    /// <summary>Tests a rectangle of the node's size about its position, whatever its pivot and scale.</summary>
    public static bool RectTransContainPoint(UiNode node, Vector2 worldPosition) =>
        new Rect(node.Position.XY() - node.Size / 2, node.Size).Contains(worldPosition);

    /// <summary>Whether a world position is seen at least <paramref name="edgeSize"/> pixels from every edge.</summary>
    public static bool IsPointInScreenArea(Vector3 pos, float edgeSize) =>
        ScreenArea(edgeSize).Contains(WorldPosToScreenPos(pos).XY());

    /// <summary>The end of a way in the x-y plane, cut short where it would leave the screen area.</summary>
    public static Vector3 GetTarPosInsideScreen(Vector3 startPos, Vector3 endPos, float edgeSize)
    {
        if (IsPointInScreenArea(endPos, edgeSize))
            return endPos;
        var exit = GetLineIntersectRect(
            WorldPosToScreenPos(startPos).XY(), WorldPosToScreenPos(endPos).XY(), ScreenArea(edgeSize));
        return exit is { } point ? MainCamera.ScreenToWorld(new Vector3(point, 0)) with { Z = startPos.Z } : startPos;
    }

    private static Rect ScreenArea(float edgeSize)
    {
        var (view, edge) = (MainCamera.ViewRect, new Vector2(edgeSize));
        return new Rect(view.Min + edge, view.Size - 2 * edge);
    }
}
