/*
 * Searches against the drawing order, so that the first graphic found is the topmost: canvases
 * from the last to the first, and in each node the children, last one first, before the node's own
 * graphics.
 */
namespace Quayside.Engine;

/// <summary>Finds the UI under a screen point.</summary>
public static class UiHitTest
{
    /// <summary>The topmost graphic that catches the pointer there, or null. Nothing below a modal canvas does.</summary>
    public static UiGraphic? Top(Vector2 screenPoint)
    {
        var canvases = UiCanvas.All;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (TopWithin(canvases[i].Node, screenPoint) is { } graphic)
                return graphic;
            if (canvases[i].Modal)
                break;
        }

        return null;
    }

    private static UiGraphic? TopWithin(Node node, Vector2 point)
    {
        // A clip shuts out only the children; the node's own graphics are still tested.
        if (node.Get<UiClip>() is not { IsRunning: true } clip || clip.Contains(point))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                var child = node.Children[i];
                // A nested canvas is skipped because Top visits the running ones in their own
                // turn.
                if (child.IsLive && child.Get<UiCanvas>() is null && TopWithin(child, point) is { } graphic)
                    return graphic;
            }
        }

        for (var i = node.Components.Count - 1; i >= 0; i--)
        {
            if (node.Components[i] is UiGraphic { IsRunning: true, CatchesPointer: true } own && own.Contains(point))
                return own;
        }

        return null;
    }
}
