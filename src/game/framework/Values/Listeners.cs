namespace Quayside.Game;

/// <summary>The rules that the listener lists of observable values share.</summary>
internal static class Listeners
{
    /// <summary>Adds a listener and tells it the present value; one that is already listed is only warned about.</summary>
    public static void Register<T>(this List<Action<T>?> listeners, Action<T>? call, T present)
    {
        if (listeners.Contains(call))
        {
            Log.Warning("重复注册");
            return;
        }

        listeners.Add(call);
        call?.Invoke(present);
    }
}
