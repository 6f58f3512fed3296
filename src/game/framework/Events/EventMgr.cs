using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Quayside.Game;

/// <summary>The class-wide event bus. Listeners run inside the raiser's call, and stay until their owner removes them.</summary>
public static class EventMgr
{
    private static readonly Dictionary<EventEnum, List<Delegate>> eventDic = [];

    public static void AddListener(EventEnum eventEnum, Action action) => ListenersOf(eventEnum).Add(action);

    public static void AddListener<T>(EventEnum eventEnum, Action<T> action) => ListenersOf(eventEnum).Add(action);

    public static void AddListener<T1, T2>(EventEnum eventEnum, Action<T1, T2> action) => ListenersOf(eventEnum).Add(action);

    public static void RemoveListener(EventEnum eventEnum, Action action) => Remove(eventEnum, action);

    public static void RemoveListener<T>(EventEnum eventEnum, Action<T> action) => Remove(eventEnum, action);

    public static void RemoveListener<T1, T2>(EventEnum eventEnum, Action<T1, T2> action) => Remove(eventEnum, action);

    /// <summary>
    /// Calls the listeners in order. One that fails, or does not take these arguments, ends the dispatch, and the raiser gets
    /// its failure. No listener may add or remove listeners of the event that it is hearing.
    /// </summary>
    public static void TriggerEvent(EventEnum eventEnum, params object?[] paras)
    {
        if (!eventDic.TryGetValue(eventEnum, out var listeners))
            return;

        foreach (var listener in listeners)
        {
            try
            {
                listener.DynamicInvoke(paras);
            }
            catch (Exception failure)
            {
                Log.Error($"事件系统调用注册回调错误,事件名：{eventEnum}");
                ExceptionDispatchInfo.Throw(failure is TargetInvocationException { InnerException: { } own } ? own : failure);
            }
        }
    }

    internal static void Reset() => eventDic.Clear();

    private static List<Delegate> ListenersOf(EventEnum eventEnum) => eventDic.ListAt(eventEnum);

    private static void Remove(EventEnum eventEnum, Delegate action) => eventDic.GetValueOrDefault(eventEnum)?.Remove(action);
}
