namespace Quayside.Game;

/// <summary>The base of every board, dialog and label. A screen's template lies at "UI/" + its class name + ".prefab".</summary>
public abstract class BaseUI : Component
{
    public UiNode RectTrans => (UiNode)Node;
}
