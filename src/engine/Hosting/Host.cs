using System.Reflection;

namespace Quayside.Engine;

/// <summary>The way to and from the application that embeds the game.</summary>
public static class Host
{
    /// <exception cref="InvalidOperationException">The game runs in no host.</exception>
    public static IHostActivity Activity =>
        Runtime.Current.Options.Host ?? throw new InvalidOperationException("The game runs without a host activity.");

    /// <summary>
    /// At the start of the next frame, calls a public method that takes one text on the named node's components.
    /// </summary>
    public static void Send(string nodeName, string method, string message) => Runtime.Current.Post(() =>
    {
        foreach (var component in Scenes.Find(nodeName)?.Components ?? [])
        {
            var receiver = component.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public, [typeof(string)]);
            if (receiver is not null)
            {
                receiver.CreateDelegate<Action<string>>(component)(message);
                return;
            }
        }

        Log.Warning($"A message from the host found no receiver {nodeName}.{method}.");
    });
}
