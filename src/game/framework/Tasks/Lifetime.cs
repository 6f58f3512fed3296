namespace Quayside.Game;

/// <summary>
/// Ties waits to an owner that can be cleared while they are under way: a level, a pooled boat, a figure. Whatever was
/// awaited through it before <see cref="End"/> never resumes, and a piece that arrives too late goes back unseen.
/// </summary>
public sealed class Lifetime
{
    private int _generation;

    /// <summary>Abandons every wait begun so far. Later waits belong to the owner's next life.</summary>
    public void End() => _generation++;

    /// <summary>An action that does nothing once this life has ended.</summary>
    public Action Bind(Action action)
    {
        var generation = _generation;
        return () =>
        {
            if (generation == _generation)
                action();
        };
    }

    public async Promise Bind(Promise work)
    {
        var generation = _generation;
        try
        {
            await work;
        }
        finally
        {
            await Gate(generation);
        }
    }

    /// <param name="work">What is waited for.</param>
    /// <param name="giveBack">Disposes of a result that comes after the end.</param>
    public Promise<T> Bind<T>(Promise<T> work, Action<T>? giveBack = null) => work.IsPending ? Await(work, giveBack) : work;

    /// <summary>A piece from the pool, posed in world terms unless <paramref name="isLocal"/>.</summary>
    public Promise<Node> Take(
        string address,
        Node parent,
        Vector3 position = default,
        Vector3 euler = default,
        Vector3? scale = null,
        bool isLocal = false)
    {
        var request = ResMgr.GetAsync<Node>(address, parent, position, euler, scale ?? Vector3.One, isLocal);
        return request.IsPending ? Await(request, PutBack(address)) : request;
    }

    public Promise<T> ShowLabel<T>(Node? parent)
        where T : BaseUI
    {
        var shown = new Promise<T>();
        UIMgr.ShowLabel<T>(shown.Resolve, parent);
        return Bind(shown, static label => UIMgr.CloseLabel<T>(label.RectTrans));
    }

    private static Action<Node> PutBack(string address) => piece => ResMgr.Put(address, piece);

    private async Promise<T> Await<T>(Promise<T> work, Action<T>? giveBack)
    {
        var generation = _generation;
        try
        {
            var result = await work;
            if (generation != _generation)
                giveBack?.Invoke(result);
            return result;
        }
        finally
        {
            await Gate(generation);
        }
    }

    /// <summary>Open while that life lasts, and shut for ever after it.</summary>
    private Promise Gate(int generation) => generation == _generation ? Promise.Resolved : new Promise();
}
