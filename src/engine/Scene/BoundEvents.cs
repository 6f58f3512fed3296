namespace Quayside.Engine;

/// <summary>
/// An event that a template or scene binds is a public list of handlers on a component. When a node is copied, a handler
/// that is a method of one of its components is bound to that component's copy.
/// </summary>
public static class BoundEvents
{
    /// <summary>Calls the handlers in order; they may change the list meanwhile.</summary>
    public static void Raise(this List<Action> handlers) => Array.ForEach(handlers.ToArray(), handler => handler());

    /// <inheritdoc cref="Raise(List{Action})"/>
    public static void Raise<T>(this List<Action<T>> handlers, T argument) =>
        Array.ForEach(handlers.ToArray(), handler => handler(argument));
}
