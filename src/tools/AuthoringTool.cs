namespace Quayside.Tools;

/// <summary>A component that a designer works through the inspector, where each of its booleans acts as a button.</summary>
public abstract class AuthoringTool : Component
{
    /// <summary>Whether the flag is set. It is cleared before anything is done about it, so a failure is not retried.</summary>
    protected static bool Pressed(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }

    /// <summary>Lets work run on. Its failure is logged: in one line when a file is to blame, and in full otherwise.</summary>
    protected static void Run(PromiseBase work) => work.Catch(static failure =>
    {
        if (failure is AssetException or IOException or InvalidDataException or UnauthorizedAccessException)
            Log.Error(failure.Message);
        else
            Log.Error(failure);
    });

    /// <inheritdoc cref="Run(PromiseBase)"/>
    protected static void Run(Action work) => Run(new Promise((resolve, _) =>
    {
        work();
        resolve();
    }));

    /// <summary>The record in the text that the designer has picked for a field.</summary>
    protected static T Read<T>(TextFile? picked, string field, Action<T> check) => picked is null
        ? throw new InvalidDataException($"Nothing was loaded: pick a file for {field} first.")
        : DataMgr.Parse(picked.Name, picked, check);

    protected void DestroyChildren() => Tool.ReverseChildrenAction(Node, static child => child.DestroyNow());
}
