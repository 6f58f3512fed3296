namespace Quayside.Engine;

/// <summary>Loads scenes, one at a time, and finds things in the running one.</summary>
public static class Scenes
{
    public static string CurrentName => Graph.Name;

    public static IReadOnlyList<Node> Roots => Graph.Roots;

    private static SceneGraph Graph => Runtime.Current.Scene;

    /// <summary>Puts a tree into the running scene as a root, which wakes it.</summary>
    public static T Add<T>(T root)
        where T : Node
    {
        root.SetParent(null);
        return root;
    }

    /// <summary>Makes a node a root that later scenes keep.</summary>
    public static void KeepAcrossLoads(Node node) => Graph.Survivors.Add(Add(node));

    /// <summary>The first live node of that name, or null.</summary>
    public static Node? Find(string name) =>
        Roots.SelectMany(root => root.Tree()).FirstOrDefault(node => node.IsLive && node.Name == name);

    /// <summary>Every <typeparamref name="T"/> of the scene, active or not.</summary>
    public static IEnumerable<T> All<T>()
        where T : class => Roots.SelectMany(root => root.InTree<T>());

    /// <summary>Replaces the scene at once. For start-up: not to be called from a component of the scene that goes.</summary>
    public static void Open(string name, SceneTemplate template) => Graph.Replace(name, template);

    /// <summary>Replaces the scene by a built-in one at the start of the next frame.</summary>
    public static void LoadBuiltIn(string name) => OpenNextFrame(name, Assets.BuiltIn.Load<SceneTemplate>(name)).Done();

    /// <summary>Replaces the scene by one from the keyed store, once that has loaded. A failure is logged.</summary>
    public static SceneLoad LoadKeyed(string key)
    {
        var load = new SceneLoad();
        Run().Done();
        return load;

        async Promise Run()
        {
            var template = await Assets.Keyed.LoadAsync<SceneTemplate>(key);
            load.Progress = SceneLoad.Fetched;
            await OpenNextFrame(key, template);
            load.Progress = 1;
        }
    }

    private static Promise OpenNextFrame(string name, SceneTemplate template)
    {
        var turn = new Promise();
        Runtime.Current.Post(turn.Resolve);
        return turn.Then(() => Open(name, template));
    }
}
