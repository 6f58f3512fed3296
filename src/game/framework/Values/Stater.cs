namespace Quayside.Game;

/// <summary>A state that is on while it has at least one holder. Its listeners hear of every holder that comes or goes.</summary>
public sealed class Stater(int stateCount)
{
    private readonly List<Action<bool>?> changeCalls = [];
    private int stateCount = stateCount;

    public bool IsTrue => stateCount > 0;

    public bool IsFalse => !IsTrue;

    public void Add() => SetCount(stateCount + 1);

    public void Del() => SetCount(Math.Max(stateCount - 1, 0));

    /// <summary>Adds a listener and calls it at once.</summary>
    public void On(Action<bool>? call) => changeCalls.Register(call, IsTrue);

    public void Off(Action<bool>? call) => changeCalls.Remove(call);

    /// <summary>Forgets all holders and listeners, and tells nobody.</summary>
    public void Clear()
    {
        changeCalls.Clear();
        stateCount = 0;
    }

    private void SetCount(int count)
    {
        stateCount = count;
        foreach (var call in changeCalls)
            call?.Invoke(IsTrue);
    }
}
