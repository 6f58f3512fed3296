namespace Quayside.Engine;

/// <summary>A recipe for the root nodes of a scene.</summary>
public sealed class SceneTemplate(Func<IEnumerable<Node>> buildRoots)
{
    internal List<Node> Build() => [.. buildRoots()];
}
