namespace Quayside.Editor;

/// <summary>A scene built round one authoring tool.</summary>
internal abstract class AuthoringScene
{
    private const float CameraDistance = 40;

    public abstract string Title { get; }

    /// <summary>One line on how to work the scene.</summary>
    public abstract string Help { get; }

    public abstract Node ToolNode { get; }

    /// <summary>The trees that the hierarchy lists.</summary>
    public virtual IEnumerable<Node> Roots => [ToolNode];

    public virtual IEnumerable<SceneCommand> Commands => [];

    /// <summary>The folder of the keyed store that text assets are picked from.</summary>
    public virtual string TextFolder => "Datas";

    /// <summary>Puts the scene's nodes into the empty world, and sets the engine's mode.</summary>
    public abstract void Show();

    public virtual void Hide()
    {
    }

    /// <summary>The designer has changed a field in the inspector.</summary>
    public virtual void OnEdited(Component component, string field)
    {
    }

    /// <summary>Points a camera so that a place lies in the middle of the scene view rather than of the window.</summary>
    protected static Node Aim(Camera camera, Vector3 place, Vector3 euler, float pixelsPerUnit)
    {
        var node = camera.Node;
        var offset = (Theme.ViewArea.Centre + Vector2.UnitY * Theme.RowHeight / 2 - Screen.Size / 2) / pixelsPerUnit;
        (camera.ViewHalfHeight, camera.Background) = (Screen.Size.Y / 2 / pixelsPerUnit, Theme.Stage);
        (node.Tag, node.LocalEuler) = (Camera.MainTag, euler);
        node.LocalPosition = place - node.Forward * CameraDistance - node.Right * offset.X - node.Up * offset.Y;
        return node;
    }

    protected static Camera NewCamera() => new Node("Camera").Add(new Camera { Background = Theme.Stage });
}
