namespace Quayside.Engine;

/// <summary>Calls code whose failure must not end the frame: the failure is logged instead.</summary>
public static class Guarded
{
    public static void Run(Action work) => Run(static work => work(), work);

    public static void Run<T>(Action<T> work, T argument)
    {
        try
        {
            work(argument);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
