namespace Quayside.Engine;

/// <summary>
/// The application that embeds the game. It is called by method name, and answers with <see cref="Host.Send"/>.
/// </summary>
public interface IHostActivity
{
    void Call(string method, params string[] arguments);
}
