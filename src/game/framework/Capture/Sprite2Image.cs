namespace Quayside.Game;

/// <summary>Turns its node's world sprite into a UI image of the sprite's own size, and removes itself.</summary>
[RunsInEditor]
[MenuEntry("Kelvra/Tools/Sprite转Image")]
public sealed class Sprite2Image : Component
{
    protected override void OnEnabled()
    {
        var view = Node.Require<SpriteView>();
        (Node as UiNode ?? AddRectangle()).Add(new UiImage { Sprite = view.Sprite }).FitToSprite();
        view.DestroyNow();
        DestroyNow();
    }

    // An image needs a rectangle, and a plain node has none.
    private UiNode AddRectangle()
    {
        var rectangle = new UiNode(Node.Name);
        Node.AddChildren(rectangle);
        return rectangle;
    }
}
