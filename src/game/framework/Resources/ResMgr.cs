namespace Quayside.Game;

/// <summary>
/// The door through which the game loads assets, and the pool of its objects by template address. The pool is class-wide;
/// the scene's instance only lends its node as the home of pooled objects.
/// </summary>
[ExecutionOrder(-100)]
public sealed partial class ResMgr : Component
{
    public static ResMgr ins = null!;

    // The longest-waiting object is first. An entry may have been destroyed with its scene.
    private static readonly Dictionary<string, List<Node>> prefabsMap = [];

    internal static IEnumerable<Node> Pooled => prefabsMap.Values.SelectMany(pool => pool);

    /// <inheritdoc cref="Get{T}(string, Node, Vector3, Vector3, Vector3, bool)"/>
    public static T Get<T>(string prefabUrl, bool isLocalPos = false)
        where T : class => Get<T>(prefabUrl, null, isLocalPos);

    /// <inheritdoc cref="Get{T}(string, Node, Vector3, Vector3, Vector3, bool)"/>
    public static T Get<T>(string prefabUrl, Node? pa, bool isLocalPos = false)
        where T : class => Get<T>(prefabUrl, pa, Vector3.Zero, isLocalPos);

    /// <inheritdoc cref="Get{T}(string, Node, Vector3, Vector3, Vector3, bool)"/>
    public static T Get<T>(string prefabUrl, Node? pa, Vector3 position, bool isLocalPos = false)
        where T : class => Get<T>(prefabUrl, pa, position, Vector3.Zero, isLocalPos);

    /// <inheritdoc cref="Get{T}(string, Node, Vector3, Vector3, Vector3, bool)"/>
    public static T Get<T>(string prefabUrl, Node? pa, Vector3 position, Vector3 eulerAngles, bool isLocalPos = false)
        where T : class => Get<T>(prefabUrl, pa, position, eulerAngles, Vector3.One, isLocalPos);

    /// <summary>Takes a pooled object, or a new one from the built-in template, and poses and activates it.</summary>
    /// <typeparam name="T">A kind of node, or a component that the template has: any other gives null.</typeparam>
    public static T Get<T>(
        string prefabUrl, Node? pa, Vector3 position, Vector3 eulerAngles, Vector3 scale, bool isLocalPos = false)
        where T : class
    {
        var node = TakePooled(prefabUrl);
        if (node is { Exists: false })
            Log.Info(pa is null ? "11" : "1111");
        if (node is not { Exists: true })
            node = MakeInstance(Assets.BuiltIn.Load<Template>(prefabUrl), pa);
        return Place<T>(node, pa, position, eulerAngles, scale, isLocalPos);
    }

    /// <inheritdoc cref="GetAsync{T}(string, Node, Vector3, Vector3, Vector3, bool)"/>
    public static Promise<T> GetAsync<T>(string prefabUrl, bool isLocalPos = false)
        where T : class => GetAsync<T>(prefabUrl, null, isLocalPos);

    /// <inheritdoc cref="GetAsync{T}(string, Node, Vector3, Vector3, Vector3, bool)"/>
    public static Promise<T> GetAsync<T>(string prefabUrl, Node? pa, bool isLocalPos = false)
        where T : class => GetAsync<T>(prefabUrl, pa, Vector3.Zero, isLocalPos);

    /// <inheritdoc cref="GetAsync{T}(string, Node, Vector3, Vector3, Vector3, bool)"/>
    public static Promise<T> GetAsync<T>(string prefabUrl, Node? pa, Vector3 position, bool isLocalPos = false)
        where T : class => GetAsync<T>(prefabUrl, pa, position, Vector3.Zero, isLocalPos);

    /// <inheritdoc cref="GetAsync{T}(string, Node, Vector3, Vector3, Vector3, bool)"/>
    public static Promise<T> GetAsync<T>(
        string prefabUrl, Node? pa, Vector3 position, Vector3 eulerAngles, bool isLocalPos = false)
        where T : class => GetAsync<T>(prefabUrl, pa, position, eulerAngles, Vector3.One, isLocalPos);

    /// <summary>
    /// Takes a pooled object, or a new one from the keyed store's template, and poses and activates it. If the parent was
    /// destroyed while the template loaded, the result does not exist either.
    /// </summary>
    /// <typeparam name="T">A kind of node, or a component that the template has: any other gives null.</typeparam>
    public static async Promise<T> GetAsync<T>(
        string prefabUrl, Node? pa, Vector3 position, Vector3 eulerAngles, Vector3 scale, bool isLocalPos = false)
        where T : class
    {
        var node = TakePooled(prefabUrl);
        if (node is not { Exists: true })
            node = MakeInstance(await AssetLoadByKeyAsync<Template>(prefabUrl), pa);
        return Place<T>(node, pa, position, eulerAngles, scale, isLocalPos);
    }

    /// <summary>Deactivates an object and pools it, under <paramref name="pa"/> or the pool's node. Once for each take.</summary>
    public static void Put(string? prefabUrl, Node? go, Node? pa = null)
    {
        if (go is not { Exists: true })
            return;

        go.Active = false;
        if ((pa ?? ins?.Node) is { Exists: true } home)
            go.SetParent(home);
        if (string.IsNullOrEmpty(prefabUrl))
        {
            Log.Warning($"未找到资源存贮，直接销毁:{go.Name}");
            go.Destroy();
            return;
        }

        prefabsMap.ListAt(prefabUrl).Add(go);
    }

    /// <summary>Destroys one object, pooled or not.</summary>
    public static void Clear(string? prefabUrl, Node? go)
    {
        if (go is null)
            return;
        if (prefabUrl is not null)
            prefabsMap.GetValueOrDefault(prefabUrl)?.Remove(go);
        go.Destroy();
    }

    /// <summary>Destroys the pooled objects of one address.</summary>
    public static void Clear(string prefabUrl)
    {
        if (prefabsMap.Remove(prefabUrl, out var pooled))
            pooled.ForEach(go => go.Destroy());
    }

    public static void ClearAll() => prefabsMap.Keys.ToList().ForEach(Clear);

    internal static void Reset()
    {
        prefabsMap.Clear();
        (ins, resBundle) = (null!, null);
    }

    protected override void OnCreate() => ins = this;

    private static Node? TakePooled(string prefabUrl) =>
        prefabsMap.TryGetValue(prefabUrl, out var pooled) ? Tool.Shiftlement(pooled) : null;

    // An instance bound for a hidden parent passes through the scene's root, so that its components are created all the same.
    private static Node MakeInstance(Template template, Node? pa) =>
        template.MakeInstance(pa is { Exists: true, IsLive: false } ? null : pa);

    private static T Place<T>(Node node, Node? pa, Vector3 position, Vector3 eulerAngles, Vector3 scale, bool isLocalPos)
        where T : class
    {
        if (pa is not null)
            node.SetParent(pa, keepWorldPose: false);
        if (isLocalPos)
            (node.LocalPosition, node.LocalEuler) = (position, eulerAngles);
        else
            (node.Position, node.Euler) = (position, eulerAngles);
        node.LocalScale = scale;
        node.Active = true;
        return node as T ?? node.Get<T>()!;
    }
}
