namespace Quayside.Engine.Tests;

/// <summary>The engine with one canvas, on which nodes are placed by their distance from the middle of the screen.</summary>
public abstract class UiRig : EngineRig
{
    protected UiRig() => Canvas = Scenes.Add(new UiNode("canvas").With(new UiCanvas()));

    protected static Vector2 Middle => Screen.Size / 2;

    protected UiNode Canvas { get; }

    protected static UiNode Box(float width, float height, params Component[] components) =>
        new UiNode("box") { Size = new Vector2(width, height) }.With(components);

    protected UiNode Show(UiNode node)
    {
        Canvas.AddChildren(node);
        Step();
        return node;
    }

    protected void Post(params InputEvent[] events)
    {
        foreach (var input in events)
            Input.Post(input);
        Step();
    }
}
